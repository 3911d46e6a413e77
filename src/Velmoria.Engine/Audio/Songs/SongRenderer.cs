namespace Velmoria.Engine;

/// <summary>Mixes a song's parts down to stereo, block by block, through a shared echo and room.</summary>
internal sealed class SongRenderer
{
    private const int BlockFrames = 4096;
    private const int EchoSteps = 3;
    private const float RoomSeconds = 2.2f;
    private const float Loudness = 0.24f;

    /// <summary>Leaves room for the parts to add up before the mix is normalised.</summary>
    private const float Headroom = 0.09f;

    /// <summary>The end of the song is played first for this long, so that its echoes are there when it begins.</summary>
    private const int RunUpFrames = 4 * Waveform.Rate;

    private readonly int _frames;
    private readonly PartPlayer[] _players;
    private readonly DelayLine _leftEcho;
    private readonly DelayLine _rightEcho;
    private readonly Reverb _leftRoom = new(RoomSeconds);
    private readonly Reverb _rightRoom = new(RoomSeconds, offset: 41);
    private readonly float[] _part = new float[BlockFrames];

    /// <summary>Left, right, the echo's input and the room's input.</summary>
    private readonly Vector4[] _mix = new Vector4[BlockFrames];

    public SongRenderer(Song song)
    {
        _frames = Waveform.FramesIn(song.Length);
        float[]? gains = song.PartGains;
        _players =
        [
            .. song.Parts.Select((part, index) =>
                new PartPlayer(part.Value, song.NotesOf(part.Key), song.StepSeconds, _frames, gains?[index])),
        ];
        song.PartGains ??= [.. _players.Select(player => player.Gain)];
        var echoFrames = Waveform.FramesIn(song.StepSeconds * EchoSteps);
        _leftEcho = new DelayLine(echoFrames, feedback: 0.3f, damping: 0.5f);
        _rightEcho = new DelayLine(echoFrames, feedback: 0f, damping: 0f);
    }

    /// <summary>Frames in one round of the song.</summary>
    public int Frames => _frames;

    /// <summary>The whole song at its final loudness.</summary>
    public Waveform Render()
    {
        var samples = new short[_frames * 2];
        RunUp();
        Render(0, samples);
        Forget();
        return new Waveform(samples, channels: 2).Normalise(Loudness);
    }

    /// <summary>The factor that brings the song to its loudness, found by playing it through once without keeping it.</summary>
    public float MeasureGain()
    {
        var meter = new LoudnessMeter(channels: 2);
        var block = new short[BlockFrames * 2];
        RunUp();
        for (var position = 0; position < _frames; position += BlockFrames)
        {
            Span<short> samples = block.AsSpan(0, Math.Min(BlockFrames, _frames - position) * 2);
            Render(position, samples);
            meter.Add(samples);
        }

        Forget();
        return Waveform.GainFor(meter, Loudness);
    }

    /// <summary>Lets go of the notes that the parts keep, once the renderer is done with.</summary>
    public void Forget()
    {
        foreach (var player in _players)
            player.Forget();
    }

    /// <summary>Plays the end of the song into the echoes and the room, so that they ring when it begins.</summary>
    public void RunUp()
    {
        var start = Math.Max(_frames - RunUpFrames, 0);
        var scratch = new short[BlockFrames * 2];
        for (var position = start; position < _frames; position += BlockFrames)
            Render(position, scratch.AsSpan(0, Math.Min(BlockFrames, _frames - position) * 2));
    }

    /// <summary>
    /// Renders stereo frames from a position, before the final gain. Each call carries on from where the last one ended, so
    /// the song must be rendered in order: after <see cref="RunUp"/>, from its beginning.
    /// </summary>
    public void Render(int position, Span<short> samples)
    {
        var end = position + samples.Length / 2;
        for (var block = position; block < end; block += BlockFrames)
        {
            MixParts(block);
            var offset = (block - position) * 2;
            for (var i = 0; i < Math.Min(BlockFrames, end - block); i++)
            {
                var mix = _mix[i];
                var echo = _leftEcho.Next(mix.Z);
                var left = mix.X + echo + _leftRoom.Next(mix.W);
                var right = mix.Y + 0.8f * _rightEcho.Next(echo) + _rightRoom.Next(mix.W);
                samples[offset + i * 2] = Waveform.Quantise(Soften(left * Headroom));
                samples[offset + i * 2 + 1] = Waveform.Quantise(Soften(right * Headroom));
            }
        }
    }

    /// <summary>Rounds off the rare peaks where every part strikes at once.</summary>
    private static float Soften(float sample) => sample / MathF.Sqrt(1f + sample * sample);

    private void MixParts(int position)
    {
        Array.Clear(_mix);
        foreach (var player in _players)
        {
            var part = player.Part;
            var sends = new Vector4(MathF.Sqrt(1f - part.Pan), MathF.Sqrt(1f + part.Pan), part.Echo, part.Reverb);
            player.Read(position, _part);
            for (var i = 0; i < BlockFrames; i++)
                _mix[i] += sends * (player.Gain * _part[i]);
        }
    }
}
