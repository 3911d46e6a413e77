namespace Velmoria;

/// <summary>Operations that change a gradient and return it.</summary>
public static class GradientExtensions
{
    public static Gradient WithColors(this Gradient gradient, params Gradient.ColorKey[] colorKeys)
    {
        gradient.ColorKeys = colorKeys;
        return gradient;
    }

    public static Gradient WithAlpha(this Gradient gradient, params Gradient.AlphaKey[] alphaKeys)
    {
        gradient.AlphaKeys = alphaKeys;
        return gradient;
    }

    /// <summary>One opaque colour from end to end.</summary>
    public static Gradient AsFlat(this Gradient gradient, Color flat)
    {
        var opaque = flat.WithAlpha(1f);
        return gradient.WithColors(new(0f, opaque), new(1f, opaque)).WithAlpha(new(0f, 1f), new(1f, 1f));
    }

    /// <inheritdoc cref="AsFlat(Gradient, Color)"/>
    public static Gradient AsFlat(this Gradient gradient, float r, float g, float b, float a) =>
        gradient.AsFlat(new Color(r, g, b, a));
}
