namespace Velmoria.Engine;

/// <summary>Shades each character from top to bottom. Text with a colour tag keeps that colour instead.</summary>
public sealed class TextGradient : Asset
{
    [Authored] public Color Top { get; init; } = Color.White;
    [Authored] public Color Bottom { get; init; } = Color.White;
}
