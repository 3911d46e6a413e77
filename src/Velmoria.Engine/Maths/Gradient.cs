namespace Velmoria.Engine;

/// <summary>Colours and opacities blended along 0..1. The two are keyed apart, and multiply.</summary>
/// <remarks>Its keys are set only while it is made, so clones share it.</remarks>
[Shared]
public sealed class Gradient
{
    public Gradient()
    {
    }

    /// <summary>Spreads the colours evenly.</summary>
    public Gradient(params Color[] colors) =>
        ColorKeys = [.. colors.Select((color, i) => new ColorKey(i / (float)Math.Max(colors.Length - 1, 1), color))];

    /// <summary>Ascending by time. White when there are none.</summary>
    [Authored] public ColorKey[] ColorKeys { get; set; } = [];

    /// <summary>Ascending by time. They change nothing when there are none.</summary>
    [Authored] public AlphaKey[] AlphaKeys { get; set; } = [];

    public Color Evaluate(float time)
    {
        var color = ColorAt(time);
        return AlphaKeys.Length == 0 ? color : color with { A = color.A * AlphaAt(time) };
    }

    private Color ColorAt(float time)
    {
        for (var i = 0; i < ColorKeys.Length; i++)
        {
            var (from, to) = (ColorKeys[Math.Max(i - 1, 0)], ColorKeys[i]);
            if (time < to.Time)
                return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return ColorKeys is [.., var last] ? last.Color : Color.White;
    }

    private float AlphaAt(float time)
    {
        for (var i = 0; i < AlphaKeys.Length; i++)
        {
            var (from, to) = (AlphaKeys[Math.Max(i - 1, 0)], AlphaKeys[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Alpha, to.Alpha, Maths.InverseLerp(from.Time, to.Time, time));
        }

        return AlphaKeys[^1].Alpha;
    }

    /// <summary>The colour at one point of a gradient.</summary>
    public readonly record struct ColorKey([field: Authored] float Time, [field: Authored] Color Color);

    /// <summary>The opacity at one point of a gradient.</summary>
    public readonly record struct AlphaKey([field: Authored] float Time, [field: Authored] float Alpha);
}
