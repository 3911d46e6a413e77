using System.Globalization;

namespace Velmoria;

/// <summary>Writes the numbers that the player reads, so that all of them round alike.</summary>
public static class FormatUtility
{
    /// <summary>Which way a number goes when it is shown without decimals.</summary>
    public enum Round
    {
        ToClosest = 0,
        Down = 1,
        Up = 2,
    }

    /// <summary>A number that is as good as whole is written without decimals.</summary>
    public static string Float(float x, int decimalPlaces = 2, Round round = Round.ToClosest)
    {
        float nearest = MathF.Round(x);
        if (decimalPlaces != 0 && MathF.Abs(x - nearest) >= MathF.Pow(10, -(decimalPlaces + 1)))
            return WithoutNegativeZero(x.ToString($"F{decimalPlaces}", CultureInfo.InvariantCulture));

        float whole = round switch
        {
            Round.Up => MathF.Ceiling(x),
            Round.Down => MathF.Floor(x),
            _ => nearest,
        };
        return WithoutNegativeZero(whole.ToString("F0", CultureInfo.InvariantCulture));
    }

    public static string AbsoluteFloat(float x, int decimalPlaces = 2, Round round = Round.ToClosest) =>
        Float(MathF.Abs(x), decimalPlaces, round);

    public static string Percentage(float x, int decimalPlaces = 2, Round round = Round.ToClosest) =>
        Float(x * 100, decimalPlaces, round) + "%";

    public static string AbsolutePercentage(float x, int decimalPlaces = 2, Round round = Round.ToClosest) =>
        Percentage(MathF.Abs(x), decimalPlaces, round);

    public static string FormatMmSs(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}");

    /// <summary>Shortens thousands, millions and billions to K, M and B, in the current culture.</summary>
    public static string Compact(double value) => Math.Abs(value) switch
    {
        >= 1e9 => $"{value / 1e9:0.##}B",
        >= 1e6 => $"{value / 1e6:0.##}M",
        >= 1e3 => $"{value / 1e3:0.##}K",
        _ => WithoutNegativeZero($"{value:0}"),
    };

    private static string WithoutNegativeZero(string number) =>
        number is ['-', ..] && !number.AsSpan(1).ContainsAnyExcept('0', '.') ? number[1..] : number;
}
