namespace Velmoria.Engine;

/// <summary>Something that can be selected, by a press or by navigating to it.</summary>
public class Control : UIComponent,
    ISelectHandler, IDeselectHandler, IMoveHandler,
    IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private static readonly Color HoveredTint = new(0.88f, 0.88f, 0.88f, 1f);
    private static readonly Color PressedTint = new(0.7f, 0.7f, 0.7f, 1f);
    private static readonly Color DisabledTint = new(0.5f, 0.5f, 0.5f, 0.7f);

    [Authored] private bool _interactable = true;

    /// <summary>Dims under the pointer, darkens while pressed and greys out when the control is switched off.</summary>
    [Authored] private Widget? _tinted;

    private bool _isHovered;
    private bool _isPressed;

    [Authored] public NavigationMode Navigation { get; set; }

    [Authored] public Control? Up { get; set; }

    [Authored] public Control? Down { get; set; }

    [Authored] public Control? Left { get; set; }

    [Authored] public Control? Right { get; set; }

    /// <summary>The control's own switch. <see cref="IsInteractable"/> also heeds the groups above it.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshTint();
        }
    }

    public bool IsInteractable => _interactable && UIGroup.AllowInteraction(Transform);

    /// <summary>Whether a player could use it now: enabled, on a canvas that is on, and interactable.</summary>
    public bool IsUsable => IsActiveAndEnabled && Rect.IsVisible && IsInteractable;

    public bool IsSelected => UIEvents.Selected == Object;

    public void Select() => UIEvents.Select(Object);

    /// <summary>The neighbour that was named for a direction, whatever its state.</summary>
    public Control? ExplicitNeighbour(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => Up.OrNull(),
        MoveDirection.Down => Down.OrNull(),
        MoveDirection.Left => Left.OrNull(),
        MoveDirection.Right => Right.OrNull(),
        _ => null,
    };

    /// <summary>Where a move leads: the named neighbour while it is usable, else the nearest control that way.</summary>
    public virtual Control? FindNeighbour(MoveDirection direction)
    {
        if (ExplicitNeighbour(direction) is { IsUsable: true } named)
            return named;

        var searches = direction switch
        {
            MoveDirection.Left or MoveDirection.Right => Navigation is NavigationMode.Automatic or NavigationMode.Horizontal,
            MoveDirection.Up or MoveDirection.Down => Navigation is NavigationMode.Automatic or NavigationMode.Vertical,
            _ => false,
        };
        return searches ? Navigator.FindNearest(this, direction) : null;
    }

    public virtual void OnSelect()
    {
    }

    public virtual void OnDeselect()
    {
    }

    public virtual void OnMove(MoveDirection direction) => FindNeighbour(direction)?.Select();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable && Navigation != NavigationMode.None)
            Select();

        _isPressed = true;
        RefreshTint();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _isPressed = false;
        RefreshTint();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        _isHovered = true;
        RefreshTint();
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
        _isHovered = false;
        RefreshTint();
    }

    protected override void OnEnabled()
    {
        Navigator.Add(this);
        RefreshTint();
    }

    protected override void OnDisabled()
    {
        Navigator.Remove(this);
        _isHovered = false;
        _isPressed = false;
    }

    private void RefreshTint()
    {
        if (_tinted.Exists())
            _tinted.Tint = !_interactable ? DisabledTint : _isPressed ? PressedTint : _isHovered ? HoveredTint : Color.White;
    }
}
