/*
 * Parses the text once into three numbers, on which the comparisons rest. The suffix counts for
 * nothing there, so 24.3.7-beta and 24.3.7 compare as equal, while ToString gives back the full
 * text.
 */
using System.Globalization;

namespace Velmoria;

/// <summary>A version written year.month.build with an optional "-suffix". Pieces that are not numbers are 0.</summary>
public sealed class Version : IComparable<Version>
{
    private readonly string? _fullVersion;

    public Version(string? fullVersion)
    {
        _fullVersion = fullVersion;
        var pieces = (fullVersion ?? "").Split('-')[0].Split('.');
        Year = Number(0);
        Month = Number(1);
        Build = Number(2);

        // A missing piece is read as null and fails to parse, so 24.3 has build 0.
        int Number(int index) => int.TryParse(pieces.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    public int Year { get; }

    public int Month { get; }

    public int Build { get; }

    public override string? ToString() => _fullVersion;

    public int CompareTo(Version? other) =>
        other is null ? 1 : (Year, Month, Build).CompareTo((other.Year, other.Month, other.Build));

    public bool IsOlderThan(Version other) => CompareTo(other) < 0;

    public bool IsEqualOrOlderThan(Version other) => CompareTo(other) <= 0;
}
