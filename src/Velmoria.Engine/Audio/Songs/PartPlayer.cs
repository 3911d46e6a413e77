namespace Velmoria.Engine;

/// <summary>Plays one part of a song into blocks of samples, synthesising each distinct note only once.</summary>
internal sealed class PartPlayer
{
    private const int MeterFrames = Waveform.Rate / 8;

    /// <summary>The share of a note's length for which it is held, so that repeated notes are told apart.</summary>
    private const double Articulation = 0.9;

    private readonly List<(int Start, float[] Samples, float Velocity)> _notes = [];
    private readonly int _songFrames;

    public PartPlayer(SongPart part, List<Note> notes, double stepSeconds, int songFrames)
    {
        Part = part;
        _songFrames = songFrames;
        Dictionary<(int Pitch, int Length), float[]> rendered = [];
        foreach (var note in notes)
        {
            if (!rendered.TryGetValue((note.Pitch, note.Length), out float[]? samples))
            {
                samples = part.Instrument.RenderNote(note.Pitch, (float)(note.Length * stepSeconds * Articulation));
                rendered.Add((note.Pitch, note.Length), samples);
            }

            _notes.Add((Waveform.FramesIn(note.Start * stepSeconds), samples, note.Velocity));
        }

        Gain = Decibels.ToRatio(part.Level) / MathF.Max(MeasureLoudness(), 1e-6f);
    }

    public SongPart Part { get; }

    /// <summary>The factor that brings its samples to the part's level.</summary>
    public float Gain { get; }

    /// <summary>Overwrites the block with what sounds from that frame on, the previous round's tails included.</summary>
    public void Read(int position, Span<float> block)
    {
        block.Clear();
        foreach ((int start, float[] samples, float velocity) in _notes)
        {
            Add(samples, velocity, start - position, block);
            Add(samples, velocity, start - position - _songFrames, block);
        }
    }

    private static void Add(float[] samples, float velocity, int offset, Span<float> block)
    {
        var end = Math.Min(block.Length, offset + samples.Length);
        for (var i = Math.Max(offset, 0); i < end; i++)
            block[i] += samples[i - offset] * velocity;
    }

    private float MeasureLoudness()
    {
        var block = new float[MeterFrames];
        var highest = 0f;
        for (var position = 0; position < _songFrames; position += MeterFrames)
        {
            Read(position, block);
            var energy = 0f;
            foreach (var sample in block)
                energy += sample * sample;

            highest = MathF.Max(highest, energy);
        }

        return MathF.Sqrt(highest / MeterFrames);
    }
}
