namespace Velmoria.Engine;

/// <summary>A chord such as "F#m7": a root, in semitones above c, and its tones' distances from that root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string text)
    {
        var root = NoteName.ReadPitchClass(text, out string quality);
        return new Chord(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            _ => throw new ContentException($"'{text}' is not a known chord"),
        });
    }

    /// <summary>A tone counted from the lowest root at or above a pitch. A triad's seventh is its octave.</summary>
    public int Degree(int degree, int lowest) => Fold(Root, lowest) + degree switch
    {
        1 or 3 or 5 => Intervals[degree / 2],
        7 => Intervals.Length > 3 ? Intervals[3] : 12,
        8 or 10 or 12 => 12 + Intervals[(degree - 8) / 2],
        9 => 14,
        15 => 24,
        _ => throw new ContentException($"{degree} is not a tone of a chord"),
    };

    /// <summary>All tones, inverted to lie within one octave, so that successive chords move by small steps.</summary>
    public IEnumerable<int> Voicing(int lowest) => Intervals.Select(interval => Fold(Root + interval, lowest));

    private static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % 12 + 12) % 12;
}
