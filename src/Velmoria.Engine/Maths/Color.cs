using System.Globalization;

namespace Velmoria.Engine;

/// <summary>A colour with straight alpha. Channels run from 0 to 1, and may exceed 1 to glow.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);

    public static Color Black => new(0f, 0f, 0f);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => FromVector(new Vector4(r, g, b, a) / 255f);

    /// <summary>An opaque colour from hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5f), Channel(3f), Channel(1f));

        float Channel(float offset)
        {
            var sector = Maths.Repeat(offset + hue * 6f, 6f);
            return value * (1f - saturation * Maths.Clamp01(MathF.Min(sector, 4f - sector)));
        }
    }

    /// <summary>With <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        if (digits.Length == 6)
            bits = (bits << 8) | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>
    /// Reads "#rrggbb", "#rrggbbaa", the name of a colour of the palette, or a name with an alpha: "cyan3/0.5".
    /// </summary>
    public static Color Parse(string text) => text.Split('/') switch
    {
        [var hex] when TryParseHex(hex, out var color) => color,
        [var name] when Palette.Find(name) is { } color => color,
        ["clear"] => Clear,
        [var name, var alpha] => Parse(name) with { A = float.Parse(alpha, CultureInfo.InvariantCulture) },
        _ => throw new FormatException($"'{text}' is not a colour."),
    };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four clamped bytes, red the lowest: the order in which textures and vertices hold them.</summary>
    public uint Pack()
    {
        var bytes = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var range = value - MathF.Min(R, MathF.Min(G, B));
        if (range <= 0f)
            return (0f, 0f, value);

        var sector = value == R ? (G - B) / range : value == G ? 2f + (B - R) / range : 4f + (R - G) / range;
        return (Maths.Repeat(sector / 6f, 1f), range / value, value);
    }

    /// <summary>"RRGGBB" or "RRGGBBAA", without the "#".</summary>
    public string ToHex(bool withAlpha = false)
    {
        var digits = System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(Pack()).ToString("X8");
        return withAlpha ? digits : digits[..6];
    }

    public override string ToString() => "#" + ToHex(withAlpha: true);
}
