namespace Velmoria.Engine;

/// <summary>Reads names such as "f#4" and "bb2" as semitone numbers, with c4 at 60.</summary>
internal static class NoteName
{
    public const int A4 = 69;

    private const string Letters = "c d ef g a b";

    public static int Parse(string text)
    {
        var pitchClass = ReadPitchClass(text, out string rest);
        return rest is [>= '0' and <= '8']
            ? pitchClass + 12 * (rest[0] - '0' + 1)
            : throw new ContentException($"'{text}' is not a note: it needs an octave from 0 to 8");
    }

    /// <summary>Reads the letter and its sharp or flat, as semitones above c.</summary>
    public static int ReadPitchClass(string text, out string rest)
    {
        var letter = text.Length > 0 && text[0] != ' ' ? Letters.IndexOf(char.ToLowerInvariant(text[0])) : -1;
        if (letter < 0)
            throw new ContentException($"'{text}' does not begin with a note's letter");

        var accidental = text is [_, '#', ..] ? 1 : text is [_, 'b', ..] ? -1 : 0;
        rest = text[(accidental == 0 ? 1 : 2)..];
        return letter + accidental;
    }
}
