namespace Velmoria;

/// <summary>Copies of a colour with one part replaced. All but <see cref="WithAlpha"/> give an opaque colour.</summary>
public static class ColorExtensions
{
    public static Color WithAlpha(this Color color, float newAlpha) => color with { A = newAlpha };

    public static Color WithHue(this Color color, float hue)
    {
        var (_, saturation, value) = color.ToHsv();
        return Color.FromHsv(hue, saturation, value);
    }

    public static Color WithSaturation(this Color color, float saturation)
    {
        var (hue, _, value) = color.ToHsv();
        return Color.FromHsv(hue, saturation, value);
    }

    public static Color WithValue(this Color color, float value)
    {
        var (hue, saturation, _) = color.ToHsv();
        return Color.FromHsv(hue, saturation, value);
    }
}
