/*
 * Lets EaseAnimator fade a group by presenting its alpha as a white colour, of which only the
 * alpha is written back.
 */
namespace Velmoria;

/// <summary>Eases the alpha of an interface group.</summary>
public sealed class CanvasGroupAnimator : EaseAnimator
{
    [Authored] private UIGroup _canvasGroup = null!;

    public UIGroup CanvasGroup => _canvasGroup;

    protected override Color GetColor() => Color.White.WithAlpha(_canvasGroup.Alpha);

    protected override void SetColor(Color color) => _canvasGroup.Alpha = color.A;
}
