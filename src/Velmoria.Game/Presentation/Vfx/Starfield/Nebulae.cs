namespace Velmoria.Presentation;

/// <summary>A colour scheme for the background and the interface.</summary>
public sealed class Nebulae : Asset
{
    public const int SchemeColors = 9;
    public const int TextColors = 4;

    [Authored] private Color _backgroundUITop = Color.White;
    [Authored] private Color _backgroundUIBottom = Color.White;

    /// <summary>Its name, in camel case.</summary>
    [Authored] public string PrefixName { get; private set; } = "";

    /// <summary>From empty space to the thickest dust.</summary>
    [Authored] public Texture ColorSchemeTexture { get; private set; } = null!;

    /// <summary>Less spreads the dust more evenly.</summary>
    [Authored] public float DustPower { get; private set; } = 0.55f;

    /// <summary>More makes it thicker.</summary>
    [Authored] public float DustMultiplier { get; private set; } = 2.5f;

    /// <summary>The colours of headings, from top to bottom.</summary>
    [Authored] public Texture TextFaceTexture { get; private set; } = null!;

    [Authored] public Color ForegroundUITop { get; private set; } = Color.White;

    [Authored] public Color ForegroundUIBottom { get; private set; } = Color.White;

    public Color UIBackgroundTop => _backgroundUITop;

    public Color UIBackgroundBottom => _backgroundUIBottom;

    protected override void OnLoaded()
    {
        if (ColorSchemeTexture.Pixels.Length != SchemeColors || TextFaceTexture.Pixels.Length != TextColors)
            throw new ContentException($"A nebula has {SchemeColors} colours, and {TextColors} for text.");
    }
}
