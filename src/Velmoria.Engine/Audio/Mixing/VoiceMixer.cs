/*
 * Follow, on the main thread, gives sources voices and steers them; Fill, on the device's thread,
 * sums the voices bus by bus, runs each bus over its sum and limits the total. Both change the
 * voices and channels under one lock. Fill takes it anew for each block, so Follow can get in
 * before a whole buffer is mixed. The limiter's gain is used by Fill alone and carries over from
 * block to block.
 */
using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>Sums a fixed set of voices, bus by bus, into the sound device's buffer, under a limiter.</summary>
internal sealed class VoiceMixer
{
    private const int VoiceCount = 48;
    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    /// <summary>
    /// The share of the gap to full gain that closes in each frame: after an eighth of a second
    /// about 37% of it is left.
    /// </summary>
    private const float LimiterRecovery = 8f / Waveform.Rate;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly List<BusChannel> _channels = [];
    private readonly Vector2[] _busBlock = new Vector2[BlockFrames];
    private float _limiterGain = 1f;

    /// <summary>Brings the voices in line with the sources. Main thread.</summary>
    public void Follow(List<SoundSource> sources, Vector2? listener, bool isListenerPaused)
    {
        lock (_gate)
        {
            foreach (var source in sources)
            {
                var gains = source.GainsFor(listener);
                // A loop without a voice asks again on each call while its gains are not zero, so
                // one that was refused can still come in later.
                if (source.NeedsVoice || (source.Loop && source.Voice is null && gains != Vector2.Zero))
                    Assign(source, gains);

                source.Voice?.Steer(gains, source.Speed, source.Loop, isListenerPaused || !source.IsPlaying);
                if (source.Voice?.TakeFailure() is { } failure)
                {
                    source.Loop = false;
                    Log.Error($"Could not render {source.Clip!.Name}: {failure}");
                }
            }
        }
    }

    /// <summary>Overwrites interleaved stereo samples. The device's thread.</summary>
    public void Fill(Span<float> samples)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        frames.Clear();
        for (var start = 0; start < frames.Length; start += BlockFrames)
        {
            var block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            lock (_gate)
            {
                foreach (var channel in _channels)
                    MixChannel(channel, block);
            }

            Limit(block);
        }
    }

    private void Assign(SoundSource source, Vector2 gains)
    {
        if (IsDoubled(source, gains) || FindVoice(source.Priority, gains) is not { } voice)
            return;

        voice.Begin(source, ChannelOf(source.Bus), gains);
    }

    /// <summary>Twenty aliens that die in one blast should not be twenty times as loud as one.</summary>
    private bool IsDoubled(SoundSource source, Vector2 gains)
    {
        var copies = 0;
        foreach (var voice in _voices)
        {
            // Squared gains compare power, so a copy counts from half the newcomer's power upward:
            // against 0.5, a voice at 0.25 counts and one at 0.2 does not.
            if (voice.IsFresh && voice.Clip == source.Clip && voice.Gains.LengthSquared() * 2f >= gains.LengthSquared())
                copies++;
        }

        return copies >= 2 && !source.Loop;
    }

    private Voice? FindVoice(int priority, Vector2 gains)
    {
        // Priorities are negated, so a higher number yields first: a voice of priority 5 gives way
        // to a source of priority 2, however loud it is. Power settles equal priorities, and on a
        // full tie the newcomer gets nothing.
        Voice? weakest = null;
        (int Importance, float Power) lowest = (-priority, gains.LengthSquared());
        foreach (var voice in _voices)
        {
            if (voice.IsFree)
                return voice;

            (int, float) claim = (-voice.Priority, voice.Gains.LengthSquared());
            if (claim.CompareTo(lowest) < 0)
            {
                weakest = voice;
                lowest = claim;
            }
        }

        return weakest;
    }

    private BusChannel ChannelOf(AudioBus? bus)
    {
        foreach (var channel in _channels)
        {
            if (channel.Bus == bus)
                return channel;
        }

        _channels.Add(new BusChannel(bus));
        return _channels[^1];
    }

    private void MixChannel(BusChannel channel, Span<Vector2> block)
    {
        var sum = _busBlock.AsSpan(0, block.Length);
        sum.Clear();
        foreach (var voice in _voices)
        {
            if (!voice.IsFree && voice.Channel == channel)
                voice.MixInto(sum);
        }

        channel.Process(sum);
        for (var i = 0; i < block.Length; i++)
            block[i] += sum[i];
    }

    /// <summary>
    /// Gain falls at once and recovers slowly: a peak of 1.9 at full gain brings it to 0.5, so that
    /// frame leaves at 0.95. Both sides share the gain, which keeps the stereo balance.
    /// </summary>
    private void Limit(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            _limiterGain += (1f - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;

            frame *= _limiterGain;
        }
    }
}
