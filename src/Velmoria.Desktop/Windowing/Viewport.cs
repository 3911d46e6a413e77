namespace Velmoria.Desktop;

/// <summary>The part of a window's framebuffer that the game draws on, in pixels from the bottom left.</summary>
public readonly record struct Viewport(Int2 Origin, Int2 Size)
{
    private const float PortraitAspect = 9f / 16f;

    /// <summary>The whole framebuffer or, for portrait play on a wide one, a column in its middle. Never empty.</summary>
    public static Viewport Fit(Int2 framebuffer, bool portrait)
    {
        int width = Math.Max(framebuffer.X, 1);
        int height = Math.Max(framebuffer.Y, 1);
        int used = portrait && width >= height ? Math.Max((int)MathF.Round(height * PortraitAspect), 1) : width;
        return new Viewport(new Int2((width - used) / 2, 0), new Int2(used, height));
    }
}
