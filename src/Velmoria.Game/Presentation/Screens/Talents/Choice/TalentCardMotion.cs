namespace Velmoria.Presentation;

/// <summary>
/// Moves the face of a talent card, in real time: it is dealt, rises and lights up while it is selected, turns over at a reroll
/// and flashes when it is taken. The card's own rectangle stays put, so the pointer never loses it.
/// </summary>
public sealed class TalentCardMotion : UIComponent, IPointerEnterHandler
{
    [Authored] private Control _control = null!;
    [Authored] private UIRect _face = null!;
    [Authored] private UIGroup _faceGroup = null!;

    /// <summary>Shows while the card is selected.</summary>
    [Authored] private UIGroup _highlight = null!;

    [Authored] private UIGroup _flash = null!;

    /// <summary>Seconds for one card to arrive.</summary>
    [Authored] private float _dealTime = 0.3f;

    /// <summary>Seconds between one card and the next.</summary>
    [Authored] private float _dealStagger = 0.06f;

    /// <summary>Canvas units from which it arrives.</summary>
    [Authored] private Vector2 _dealOffset = new(0f, -40f);

    /// <summary>Degrees by which it arrives tilted.</summary>
    [Authored] private float _dealTilt = 8f;

    /// <summary>The share by which it grows when selected, and again when taken.</summary>
    [Authored] private float _growth = 0.05f;

    /// <summary>Seconds.</summary>
    [Authored] private float _selectTime = 0.1f;

    /// <summary>Seconds.</summary>
    [Authored] private float _flashTime = 0.35f;

    private float _sinceDealt;
    private float _selection;

    /// <summary>Degrees about its upright axis: at 90 it is edge-on.</summary>
    public float Turn { get; set; }

    /// <summary>Brings the card in after those before it.</summary>
    public void Deal(int order)
    {
        _sinceDealt = -order * _dealStagger;
        Pose();
    }

    public void Flash() => _flash.Alpha = 1f;

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (_control.IsUsable)
            ScreenFlowSystem.Instance.SelectObject(Object);
    }

    protected override void OnLateFrame()
    {
        _flash.Alpha = Maths.MoveTowards(_flash.Alpha, 0f, Time.RealDelta / _flashTime);
        if (!Rect.IsVisible)
            return;

        _sinceDealt += Time.RealDelta;
        _selection = Maths.MoveTowards(_selection, _control.IsSelected ? 1f : 0f, Time.RealDelta / _selectTime);
        Pose();
    }

    private void Pose()
    {
        var progress = Maths.Clamp01(_sinceDealt / _dealTime);
        var away = 1f - Easing.BackEaseOut(progress);
        var scale = 1f + _growth * (Easing.QuadraticEaseOut(_selection) + _flash.Alpha);
        _face.AnchoredPosition = _dealOffset * away;
        _face.LocalRotation = _dealTilt * away;
        _face.LocalScale = new Vector2(MathF.Cos(Turn * Maths.DegreesToRadians), 1f) * scale;
        _faceGroup.Alpha = Easing.QuarticEaseOut(progress);
        _highlight.Alpha = _selection;
    }
}
