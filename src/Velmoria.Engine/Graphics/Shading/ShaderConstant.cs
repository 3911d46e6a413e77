using System.Globalization;

namespace Velmoria.Engine;

/// <summary>A shader value as content writes it: a colour, or one to four numbers with spaces between them.</summary>
public readonly record struct ShaderConstant(Vector4 Value)
{
    public static ShaderConstant Parse(string text)
    {
        string[] numbers = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (numbers.Length is 0 or > 4)
            throw new FormatException($"'{text}' is neither a colour nor one to four numbers.");

        if (numbers[0][0] == '#' || char.IsLetter(numbers[0][0]))
            return new ShaderConstant(Color.Parse(text).ToVector());

        Vector4 value = default;
        for (int i = 0; i < numbers.Length; i++)
            value[i] = float.Parse(numbers[i], CultureInfo.InvariantCulture);
        return new ShaderConstant(value);
    }
}
