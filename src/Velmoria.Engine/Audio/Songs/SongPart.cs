namespace Velmoria.Engine;

/// <summary>One player in a song, and its place in the mix.</summary>
public sealed class SongPart
{
    [Authored] public Instrument Instrument { get; init; } = null!;

    /// <summary>Decibels. Parts at the same level are equally strong at their loudest, whatever their instruments.</summary>
    [Authored] public float Level { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    [Authored] public float Pan { get; init; }

    /// <summary>How much goes to the dotted-eighth echo, from 0 to 1.</summary>
    [Authored] public float Echo { get; init; }

    /// <summary>How much goes to the room, from 0 to 1.</summary>
    [Authored] public float Reverb { get; init; }

    /// <summary>The note from which chord tones are counted upward.</summary>
    [Authored] public string Lowest { get; init; } = "c4";

    /// <summary>What it plays in sections that say nothing of it.</summary>
    [Authored] public string Pattern { get; init; } = "";
}
