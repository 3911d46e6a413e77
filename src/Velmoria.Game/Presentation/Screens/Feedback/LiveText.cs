/*
 * Enlarges a label and fades its tint between grey and white as LiveUI turns the highlight on and
 * off. The size changes at once, while the tint moves in a routine. Highlight and Attenuate must
 * alternate, which the flag in LiveUI ensures.
 */
namespace Velmoria.Presentation;

/// <summary>A text that grows and brightens while it is pressed or selected.</summary>
public sealed class LiveText : LiveUI
{
    /// <summary>Seconds of real time.</summary>
    private const float TransitionDuration = 0.1f;

    private static readonly Color HighlightColor = Color.White;
    private static readonly Color DefaultColor = new(0.75f, 0.75f, 0.75f);

    [Authored] private Label _label = null!;

    /// <summary>The size while highlighted, as a multiple of the normal one.</summary>
    [Authored] private float _fontRatioChange = 1.25f;

    /// <summary>
    /// Stored because the enlarged size would give another result: 20 at a ratio of 1.25 grows by
    /// 5, but a quarter of 25 is 6.25.
    /// </summary>
    private float _addedSize;
    private Routine? _fade;

    protected override void OnCreated() => _label.Tint = DefaultColor;

    protected override void Highlight()
    {
        _addedSize = (_fontRatioChange - 1f) * _label.FontSize;
        _label.FontSize += _addedSize;
        FadeTo(HighlightColor);
    }

    protected override void Attenuate()
    {
        _label.FontSize -= _addedSize;
        FadeTo(DefaultColor);
    }

    private void FadeTo(Color color)
    {
        StopRoutine(_fade);
        if (Object.IsActive)
            _fade = StartRoutine(Fade(_label.Tint, color));
        else
            _label.Tint = color;
    }

    private IEnumerator Fade(Color from, Color to)
    {
        for (var elapsed = 0f; elapsed < TransitionDuration; elapsed += Time.RealDelta)
        {
            _label.Tint = Color.Lerp(from, to, elapsed / TransitionDuration);
            yield return null;
        }

        // The loop ends before it draws the full colour, so it is set here.
        _label.Tint = to;
    }
}
