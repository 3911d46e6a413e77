namespace Velmoria.Presentation;

/// <summary>A cell or a slot. Its item changes sides on a double click, a right click or the confirm key.</summary>
public abstract class MetaItemButton : Component, IClickHandler, ISubmitHandler, ISelectHandler
{
    /// <summary>Seconds of real time.</summary>
    public const float DoubleClickThreshold = 0.5f;

    [Authored] private Control _control = null!;

    private float _lastLeftClickTime = float.NegativeInfinity;

    public void OnClick(PointerEvent pointer)
    {
        Click();
        var isDouble = Time.RealElapsed - _lastLeftClickTime <= DoubleClickThreshold;
        _lastLeftClickTime = isDouble ? float.NegativeInfinity : Time.RealElapsed;
        if (isDouble)
            OnSubmit();
    }

    public abstract void OnSubmit();

    public abstract void OnSelect();

    /// <summary>Comes first at any click, single or not.</summary>
    protected virtual void Click()
    {
    }

    // The interface itself only follows the left button.
    protected override void OnFrame()
    {
        if (!Input.Mouse.WasPressed(MouseButton.Right) || !_control.IsUsable || !UIEvents.Reaches(Input.Mouse.Position, Object))
            return;

        _control.Select();
        Click();
        OnSubmit();
    }
}
