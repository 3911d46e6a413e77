/*
 * Supplies the image's colour as the value that EaseAnimator reads and writes while it eases.
 */
namespace Velmoria;

/// <summary>Eases the colour of an image.</summary>
public sealed class ImageAnimator : EaseAnimator
{
    [Authored] private Image _image = null!;

    public Image Image => _image;

    protected override Color GetColor() => _image.Color;

    protected override void SetColor(Color color) => _image.Color = color;
}
