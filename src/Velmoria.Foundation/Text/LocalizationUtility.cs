using System.Text.RegularExpressions;

namespace Velmoria;

/// <summary>Reshapes text for use in localised strings and as their keys.</summary>
public static partial class LocalizationUtility
{
    [GeneratedRegex(@"(?<=\p{Ll})(?=\p{Lu})")]
    private static partial Regex WordBoundary { get; }

    public static string RemoveTerminalPunctuation(string s) => s.TrimEnd('.', '?', '。', '？', '…');

    /// <summary>Turns a name in Pascal case into lower-case words joined by the separator.</summary>
    public static string FormatToLocalization(string input, string separator) =>
        WordBoundary.Replace(input, " ").ToLowerInvariant().Replace(" ", separator);

    /// <summary>MaxHp gives max-hp.</summary>
    public static string FormatLocalVarToLocalizationKey(string input) => FormatToLocalization(input, "-");
}
