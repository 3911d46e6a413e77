namespace Velmoria.Engine;

/// <summary>Music written as patterns over chords. Its end rings on into its beginning, so it loops seamlessly.</summary>
public sealed class Song : AudioClip
{
    private const int StepsPerBeat = 4;

    private int _steps;
    private Lazy<float>? _gain;
    private float[]? _partGains;

    /// <summary>Beats per minute.</summary>
    [Authored] public float Tempo { get; init; } = 120f;

    [Authored] public int BeatsPerBar { get; init; } = 4;

    [Authored] public Dictionary<string, SongPart> Parts { get; init; } = [];

    /// <summary>In the order in which they are played.</summary>
    [Authored] public List<SongSection> Sections { get; init; } = [];

    public override float Length => (float)(_steps * StepSeconds);

    internal double StepSeconds => 60.0 / (Tempo * StepsPerBeat);

    private int StepsPerBar => BeatsPerBar * StepsPerBeat;

    public override Waveform Render() => new SongRenderer(this).Render();

    /// <summary>Each part's gain, in the order of <see cref="Parts"/>, once a renderer has measured them. Any thread.</summary>
    internal float[]? PartGains
    {
        get => Volatile.Read(ref _partGains);
        set => Volatile.Write(ref _partGains, value);
    }

    /// <summary>The factor that brings it to its loudness: measured once, on whichever thread first needs it.</summary>
    internal float Gain => (_gain ??= new Lazy<float>(() => new SongRenderer(this).MeasureGain())).Value;

    /// <summary>Writes out every note that a part plays.</summary>
    internal List<Note> NotesOf(string partName)
    {
        var part = Parts[partName];
        List<Note> notes = [];
        var start = 0;
        foreach (var section in Sections)
        {
            var harmony = HarmonyOf(section);
            var text = Inherited(section, source => source.Play.GetValueOrDefault(partName)) ?? part.Pattern;
            try
            {
                new Pattern(text, StepsPerBar).Play(harmony, start, NoteName.Parse(part.Lowest), notes);
            }
            catch (ContentException error)
            {
                throw new ContentException($"{partName} in section '{section.Name}': {error.Message}");
            }

            start += harmony.Length;
        }

        return notes;
    }

    protected internal override void OnLoaded()
    {
        if (Tempo <= 0f || BeatsPerBar <= 0 || Sections.Count == 0)
            throw new ContentException("a song needs a tempo, beats in a bar and at least one section");

        if (Sections.SelectMany(section => section.Play.Keys).FirstOrDefault(name => !Parts.ContainsKey(name)) is { } unknown)
            throw new ContentException($"there is no part named '{unknown}'");

        _steps = Sections.Sum(section => HarmonyOf(section).Length);
        foreach (var part in Parts.Keys)
        {
            // Finds mistakes in the notation now, with their file and line, and not when the track is first played.
            NotesOf(part);
        }
    }

    private Chord[] HarmonyOf(SongSection section)
    {
        string[] bars = Inherited(section, source => source.Chords)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        if (bars.Length == 0)
            throw new ContentException($"section '{section.Name}' has no chords");

        var harmony = new Chord[bars.Length * StepsPerBar];
        for (var bar = 0; bar < bars.Length; bar++)
        {
            var chords = Array.ConvertAll(bars[bar].Split(','), Chord.Parse);
            for (var step = 0; step < StepsPerBar; step++)
                harmony[bar * StepsPerBar + step] = chords[step * chords.Length / StepsPerBar];
        }

        return harmony;
    }

    private string? Inherited(SongSection section, Func<SongSection, string?> read)
    {
        if (section.Like is null)
            return read(section);

        SongSection model = Sections.TakeWhile(other => other != section).FirstOrDefault(other => other.Name == section.Like)
            ?? throw new ContentException($"no section before '{section.Name}' is named '{section.Like}'");
        return read(section) ?? Inherited(model, read);
    }
}
