/*
 * Hands EaseAnimator the label's colour to blend; timing and playback stay in the base class.
 */
namespace Velmoria;

/// <summary>Eases the colour of a label.</summary>
public sealed class RichTextAnimator : EaseAnimator
{
    [Authored] private ILabel _text = null!;

    public ILabel Text => _text;

    protected override Color GetColor() => _text.Color;

    protected override void SetColor(Color color) => _text.Color = color;
}
