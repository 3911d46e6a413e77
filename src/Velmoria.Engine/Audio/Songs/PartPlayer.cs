namespace Velmoria.Engine;

/// <summary>
/// Plays one part of a song into blocks of samples. A note is synthesised when it sounds, and kept while it or another of
/// the same pitch and length sounds again soon: a long track's notes would take more memory than the track itself. A note's
/// array may be longer than the note: only its first frames are read.
/// </summary>
internal sealed class PartPlayer
{
    private const int MeterFrames = Waveform.Rate / 8;

    /// <summary>The share of a note's length for which it is held, so that repeated notes are told apart.</summary>
    private const double Articulation = 0.9;

    /// <summary>A note that sounds again within this many frames stays synthesised.</summary>
    private const int KeptFrames = 2 * Waveform.Rate;

    private readonly List<(int Start, int Frames, (int Pitch, int Length) Key, float Velocity)> _notes = [];
    private readonly Dictionary<(int Pitch, int Length), float[]> _rendered = [];
    private readonly HashSet<(int Pitch, int Length)> _wanted = [];
    private readonly List<(int Pitch, int Length)> _unwanted = [];
    private readonly double _stepSeconds;
    private readonly int _songFrames;

    /// <param name="gain">The <see cref="Gain"/> found before, which spares playing the part through to measure it.</param>
    public PartPlayer(SongPart part, List<Note> notes, double stepSeconds, int songFrames, float? gain = null)
    {
        Part = part;
        _stepSeconds = stepSeconds;
        _songFrames = songFrames;
        foreach (var note in notes)
        {
            var frames = part.Instrument.FramesFor(Held(note.Length));
            _notes.Add((Waveform.FramesIn(note.Start * stepSeconds), frames, (note.Pitch, note.Length), note.Velocity));
        }

        Gain = gain ?? Decibels.ToRatio(part.Level) / MathF.Max(MeasureLoudness(), 1e-6f);
    }

    public SongPart Part { get; }

    /// <summary>The factor that brings its samples to the part's level.</summary>
    public float Gain { get; }

    /// <summary>Overwrites the block with what sounds from that frame on, the previous round's tails included.</summary>
    public void Read(int position, Span<float> block)
    {
        block.Clear();
        _wanted.Clear();
        foreach (var note in _notes)
        {
            Add(note, note.Start - position, block);
            Add(note, note.Start - position - _songFrames, block);
            if ((note.Start - position + _songFrames) % _songFrames < block.Length + KeptFrames)
                _wanted.Add(note.Key);
        }

        _unwanted.Clear();
        foreach (var key in _rendered.Keys)
        {
            if (!_wanted.Contains(key))
                _unwanted.Add(key);
        }

        foreach (var key in _unwanted)
        {
            _rendered.Remove(key, out float[]? samples);
            NoteBuffers.Return(samples!);
        }
    }

    /// <summary>Gives back the notes' arrays, for a player that will not play again.</summary>
    public void Forget()
    {
        foreach (float[] samples in _rendered.Values)
            NoteBuffers.Return(samples);
        _rendered.Clear();
    }

    private float Held(int steps) => (float)(steps * _stepSeconds * Articulation);

    private void Add((int Start, int Frames, (int Pitch, int Length) Key, float Velocity) note, int offset, Span<float> block)
    {
        var end = Math.Min(block.Length, offset + note.Frames);
        var start = Math.Max(offset, 0);
        if (start >= end)
            return;

        _wanted.Add(note.Key);
        if (!_rendered.TryGetValue(note.Key, out float[]? samples))
        {
            samples = NoteBuffers.Rent(note.Frames);
            Part.Instrument.RenderNote(note.Key.Pitch, Held(note.Key.Length), samples.AsSpan(0, note.Frames));
            _rendered.Add(note.Key, samples);
        }

        for (var i = start; i < end; i++)
            block[i] += samples[i - offset] * note.Velocity;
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
