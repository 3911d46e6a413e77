namespace Velmoria.Engine;

/// <summary>Scales the canvas beside it so that a layout made for one resolution suits any screen.</summary>
public sealed class ScreenScaler : Component
{
    /// <summary>The screen size at which a canvas unit is one pixel.</summary>
    [Authored] public Vector2 ReferenceResolution { get; set; } = new(1280f, 720f);

    /// <summary>At 0 the canvas is as wide as the reference, at 1 as high. Left out, the whole reference always fits.</summary>
    [Authored] public float? Match { get; set; }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        var ratio = screenSize / Vector2.Max(ReferenceResolution, Vector2.One);

        // Blending geometrically lets a screen twice as wide and half as high come out at 1.
        return Match is { } match ? MathF.Pow(ratio.X, 1f - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
    }
}
