namespace Velmoria.Engine;

/// <summary>All that decides a text's mesh, apart from the text itself and its box.</summary>
internal readonly record struct TextFormat(TextStyle Style, float FontSize)
{
    /// <summary>Text that does not fit shrinks as far as this. Zero keeps the size.</summary>
    public float MinFontSize { get; init; }

    public TextGradient? Gradient { get; init; }
    public TextAlign Align { get; init; }
    public bool Bold { get; init; }
    public bool Uppercase { get; init; }
    public bool Wrap { get; init; }
    public bool Ellipsis { get; init; }
    public bool RichText { get; init; }
    public float LineSpacing { get; init; } = 1f;

    /// <summary>0 at the left of the box, 1 at its right.</summary>
    public float Across => (int)Align % 3 * 0.5f;

    /// <summary>0 at the top of the box, 1 at its bottom.</summary>
    public float Down => (int)Align / 3 * 0.5f;
}
