namespace Velmoria.Engine;

/// <summary>Some bars of a song: their chords, and what the parts play over them.</summary>
public sealed class SongSection
{
    [Authored] public string Name { get; init; } = "";

    /// <summary>The name of an earlier section, whose chords and patterns this one starts from.</summary>
    [Authored] public string? Like { get; init; }

    /// <summary>One chord to a bar; chords joined by commas share theirs.</summary>
    [Authored] public string? Chords { get; init; }

    /// <summary>Patterns by part. "r" silences a part.</summary>
    [Authored] public Dictionary<string, string> Play { get; init; } = [];
}
