namespace Velmoria.Engine;

/// <summary>What the open tags ask of a character. Lengths are in font sizes, so that they follow shrinking.</summary>
internal record struct TextMarkup(TextStyle Style, float Scale, float Across, bool Bold)
{
    public bool Italic { get; set; }
    public Color? Color { get; set; }

    /// <summary>From this line's baseline to the next one's.</summary>
    public float? LineHeight { get; set; }

    /// <summary>Whether a tag chose the style, which then tints even coloured text.</summary>
    public bool HasOwnStyle { get; set; }
}
