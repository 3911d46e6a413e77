using System.Globalization;
using System.Text.RegularExpressions;

namespace Velmoria;

/// <summary>Colours the numbers in a rich text: all of them, or those that differ from another text's.</summary>
public sealed class TextHighlighter(string regexPattern, Color highlightColor)
{
    public const string NumbersPattern = "[0-9]+[.]?[0-9]*[%]?";
    public const string NumbersPatternWithUnits = @"\d+(?:\.\d+)?%?s?";

    private const float Tolerance = 0.001f;

    private readonly string _startHighlightRichText = $"<#{highlightColor.ToHex(withAlpha: true)}>";
    private readonly string _endHighlightRichText = "</color>";
    private readonly string _regexPattern = regexPattern;

    public static float ParseNumeric(Match match)
    {
        string number = string.Concat(match.Value.Where(c => char.IsAsciiDigit(c) || c == '.'));
        return float.TryParse(number, CultureInfo.InvariantCulture, out float value) ? value : 0;
    }

    public string Highlight(string text) => Regex.Replace(text, _regexPattern, Wrap);

    /// <summary>Returns the first text, with each number highlighted that differs from the nearest one in the second.</summary>
    public string HighlightNumericDifferences(string firstText, string secondText)
    {
        var unpaired = Regex.Matches(secondText, _regexPattern).ToList();
        return Regex.Replace(firstText, _regexPattern, match =>
        {
            float other = 1;
            if (unpaired.MinBy(candidate => Math.Abs(candidate.Index - match.Index)) is { } counterpart)
            {
                unpaired.Remove(counterpart);
                other = ParseNumeric(counterpart);
            }

            return MathF.Abs(ParseNumeric(match) - other) > Tolerance ? Wrap(match) : match.Value;
        });
    }

    private string Wrap(Match match) => _startHighlightRichText + match.Value + _endHighlightRichText;
}
