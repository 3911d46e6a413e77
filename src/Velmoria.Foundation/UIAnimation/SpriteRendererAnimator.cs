/*
 * Connects a sprite's colour to EaseAnimator, which reads it before each transition and writes the
 * blend.
 */
namespace Velmoria;

/// <summary>Eases the colour of a sprite.</summary>
public sealed class SpriteRendererAnimator : EaseAnimator
{
    [Authored] private SpriteRenderer _sr = null!;

    public SpriteRenderer Renderer => _sr;

    protected override Color GetColor() => _sr.Color;

    protected override void SetColor(Color color) => _sr.Color = color;
}
