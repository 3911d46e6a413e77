namespace Velmoria.Engine;

/// <summary>
/// Moves a large rectangle behind a small one, by drag, wheel or scroll bar. A <see cref="RectMask"/> does the clipping.
/// </summary>
public class ScrollView : UIComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>The share of an overshoot that is left after a second.</summary>
    private const float SpringRemainder = 1e-6f;

    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    private const float GlideRemainder = 0.05f;

    /// <summary>Units a second below which a fling stops.</summary>
    private const float RestSpeed = 2f;

    /// <summary>Units within which content counts as in place.</summary>
    private const float Tolerance = 0.05f;

    /// <summary>The window onto the content. Left out, it is this rectangle.</summary>
    [Authored] private UIRect? _viewport;

    /// <summary>Deactivated while there is nothing to scroll.</summary>
    [Authored] private ScrollBar? _verticalBar;

    /// <summary>Units moved by a notch of the wheel.</summary>
    [Authored] private float _wheelStep = 60f;

    private bool _isDragging;
    private Vector2 _pointerAtDragStart;
    private Vector2 _contentAtDragStart;
    private Vector2 _contentLastFrame;

    [Authored] public UIRect Content { get; set; } = null!;

    [Authored] public bool Horizontal { get; set; }

    [Authored] public bool Vertical { get; set; } = true;

    [Authored] public ScrollMovement Movement { get; set; }

    /// <summary>The content glides on after a drag.</summary>
    [Authored] public bool Inertia { get; set; } = true;

    public UIRect Viewport => _viewport ?? Rect;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Which part is shown: (0, 0) is the content's bottom left and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var content = ContentArea();
            var travel = Vector2.Max(content.Size - Viewport.Size, new Vector2(Tolerance));
            return (Viewport.Area.Min - content.Min) / travel;
        }
        set
        {
            var content = ContentArea();
            var wanted = Viewport.Area.Min - value * (content.Size - Viewport.Size);
            Content.AnchoredPosition += (wanted - content.Min) * FreeAxes;
            Velocity = Vector2.Zero;
        }
    }

    private Vector2 FreeAxes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        _isDragging = Viewport.TryScreenToLocal(pointer.Position, out _pointerAtDragStart);
        _contentAtDragStart = _contentLastFrame = Content.AnchoredPosition;
        Velocity = Vector2.Zero;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging || !Viewport.TryScreenToLocal(pointer.Position, out var local))
            return;

        Content.AnchoredPosition = _contentAtDragStart + (local - _pointerAtDragStart) * FreeAxes;
        var overshoot = Overshoot();
        var give = Movement == ScrollMovement.Elastic ? Resist(overshoot) : Vector2.Zero;
        Content.AnchoredPosition += give - overshoot;
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _isDragging = false;

    public virtual void OnScroll(PointerEvent pointer)
    {
        var notches = pointer.ScrollDelta / PointerEvent.WheelNotch;
        var move = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0f);
        Content.AnchoredPosition += move * _wheelStep * FreeAxes;
        Content.AnchoredPosition -= Overshoot();
        Velocity = Vector2.Zero;
    }

    protected override void OnEnabled() => _verticalBar?.ValueChanged += ScrollDown;

    protected override void OnDisabled()
    {
        _verticalBar?.ValueChanged -= ScrollDown;
        _isDragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (seconds <= 0f || !Rect.IsVisible)
            return;

        // Content that has just been filled must have its size before it is held against the viewport.
        if (Content.IsLayoutDirty)
            Layout.RebuildNow(Content);

        if (_isDragging)
            TrackSpeed(seconds);
        else
            Glide(seconds);

        if (_verticalBar is not null)
            ShowOn(_verticalBar);
    }

    private void TrackSpeed(float seconds)
    {
        const float responsiveness = 20f;
        var speed = Inertia ? (Content.AnchoredPosition - _contentLastFrame) / seconds : Vector2.Zero;
        Velocity = Vector2.Lerp(Velocity, speed, MathF.Min(1f, seconds * responsiveness));
        _contentLastFrame = Content.AnchoredPosition;
    }

    private void Glide(float seconds)
    {
        Velocity = Velocity.Length() > RestSpeed ? Velocity * MathF.Pow(GlideRemainder, seconds) : Vector2.Zero;
        Content.AnchoredPosition += Velocity * FreeAxes * seconds;

        var overshoot = Overshoot();
        var springs = Movement == ScrollMovement.Elastic && overshoot.Length() > Tolerance;
        var kept = springs ? MathF.Pow(SpringRemainder, seconds) : 0f;
        Content.AnchoredPosition -= overshoot * (1f - kept);
        Velocity *= new Vector2(overshoot.X == 0f ? 1f : kept, overshoot.Y == 0f ? 1f : kept);
    }

    /// <summary>The content in the viewport's space, grown about its pivot to at least the viewport's size.</summary>
    private Rect ContentArea()
    {
        var content = Content.AreaIn(Viewport);
        var lack = Vector2.Max(Vector2.Zero, Viewport.Size - content.Size);
        return new Rect(content.Min - lack * Content.Pivot, content.Size + lack);
    }

    /// <summary>How far the content has been pulled past its ends.</summary>
    private Vector2 Overshoot()
    {
        if (Movement == ScrollMovement.Unrestricted)
            return Vector2.Zero;

        var content = ContentArea();
        var view = Viewport.Area;
        var overshoot = Vector2.Max(Vector2.Zero, content.Min - view.Min) + Vector2.Min(Vector2.Zero, content.Max - view.Max);
        overshoot *= FreeAxes;
        return overshoot.Length() > Tolerance * 0.1f ? overshoot : Vector2.Zero;
    }

    /// <summary>The further the pull, the less the content follows; it never leaves by more than half the viewport.</summary>
    private Vector2 Resist(Vector2 pull)
    {
        var limit = Vector2.Max(Viewport.Size, Vector2.One);
        return pull * limit * 0.5f / (Vector2.Abs(pull) + limit);
    }

    private void ShowOn(ScrollBar bar)
    {
        var content = ContentArea().Size.Y;
        var view = Viewport.Size.Y;
        bar.Show(NormalizedPosition.Y, content > 0f ? view / content : 1f);
        bar.Object.SetActive(content - view > Tolerance);
    }

    private void ScrollDown(float value) => NormalizedPosition = NormalizedPosition with { Y = value };
}
