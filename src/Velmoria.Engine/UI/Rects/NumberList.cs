using System.Globalization;

namespace Velmoria.Engine;

/// <summary>Reads the short lists of numbers that margins and anchors are written as.</summary>
internal static class NumberList
{
    /// <returns>Null when a word is not a number.</returns>
    public static float[]? Parse(string text)
    {
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        }

        return numbers;
    }
}
