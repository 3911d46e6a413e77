/*
 * Draws one resource as an icon, a tinted bar and a text, either with a real range or obscured
 * with an empty bar; both ways end in the private Show.
 */
namespace Velmoria.Presentation;

/// <summary>How much of one resource the planets of a kind hold.</summary>
public sealed class PlanetDetailsResourceBar : Component
{
    [Authored] private Image _background = null!;
    [Authored] private Image _fill = null!;
    [Authored] private Image _resourceIcon = null!;
    [Authored] private Label _range = null!;

    /// <summary>In English, "{0} to {1}".</summary>
    [Authored] private LocalizedString _rangeText = new();

    [Authored] private Color _fillColor = Color.White;
    [Authored] private Sprite _resourceSprite = null!;

    /// <summary>
    /// The bar follows the maximum only. The cast comes before the division: 30 of 120 gives 0.25,
    /// where whole numbers would give 0.
    /// </summary>
    public void Show(int min, int max, int capacity) => Show((float)max / capacity, _rangeText.Resolve(min, max));

    public void ShowObscured() => Show(0f, PlanetDetails.Obscured);

    private void Show(float fill, string range)
    {
        _resourceIcon.Sprite = _resourceSprite;
        _fill.Color = _fillColor;
        _background.Color = _fillColor.WithValue(0.5f);
        _fill.FillAmount = fill;
        _range.Text = range;
    }
}
