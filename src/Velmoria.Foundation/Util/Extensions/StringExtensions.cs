/*
 * Builds changed copies of strings by filtering or recasing their characters, with casing that
 * follows the invariant culture.
 */
using System.Text;

namespace Velmoria;

/// <summary>Operations on strings.</summary>
public static class StringExtensions
{
    public static string RemoveWhiteSpaces(this string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>
    /// Null and empty text both give an empty string, which also keeps the index below valid.
    /// </summary>
    public static string ToUppercaseFirstChar(this string? text) =>
        string.IsNullOrEmpty(text) ? "" : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>Turns "MovementSpeed" into "movement speed".</summary>
    public static string PascalToSpacedLowercase(this string text)
    {
        var words = new StringBuilder();
        foreach (var c in text)
        {
            // Each capital after the first character starts a word, so a run of capitals is split:
            // "HPBar" becomes "h p bar".
            if (char.IsUpper(c) && words.Length > 0)
                words.Append(' ');
            words.Append(char.ToLowerInvariant(c));
        }

        return words.ToString();
    }
}
