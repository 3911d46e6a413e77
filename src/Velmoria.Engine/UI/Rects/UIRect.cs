namespace Velmoria.Engine;

/// <summary>
/// A transform with a size, held to its parent's rectangle by anchors. Left alone it fills its parent; along an axis on which
/// it is given a size and no anchor, it is centred.
/// </summary>
public sealed class UIRect : Transform
{
    /// <summary>The point or span of the parent that this is held to.</summary>
    [Authored] private Anchor? _anchor;

    /// <summary>
    /// The point of this rectangle that sits on the anchor, and about which it turns. By default it is like the anchor.
    /// </summary>
    [Authored] private Anchor? _pivot;

    /// <summary>From the anchor to the pivot, y up.</summary>
    [Authored] private Vector2 _offset;

    /// <summary>Width and height; along a stretched axis, what is added to the anchor's span.</summary>
    [Authored] private Vector2 _size;

    /// <summary>Keeps this far inside the parent's sides.</summary>
    [Authored] private Edges _margin;

    // What a layout or fitter decided is kept apart from what was authored, which the next layout still needs.
    private float? _drivenWidth;
    private float? _drivenHeight;

    private bool _isPlaced;
    private Transform? _placedIn;
    private Vector2 _anchorPoint;
    private Rect _area;

    public Anchor Anchor
    {
        get => _anchor ?? ImpliedAnchor;
        set
        {
            if (_anchor == value)
                return;

            _pivot ??= new Anchor(Pivot.X, Pivot.Y);
            _anchor = value;
            Place();
        }
    }

    public Vector2 AnchorMin
    {
        get => Anchor.Min;
        set => Anchor = Anchor with { Min = value };
    }

    public Vector2 AnchorMax
    {
        get => Anchor.Max;
        set => Anchor = Anchor with { Max = value };
    }

    public Vector2 Pivot
    {
        get => (_pivot ?? Anchor).Middle;
        set
        {
            _pivot = new Anchor(value, value);
            Place();
        }
    }

    public Edges Margin
    {
        get => _margin;
        set
        {
            _margin = value;
            Place();
        }
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _offset;
        set
        {
            if (_offset == value)
                return;

            _offset = value;
            Invalidate();
        }
    }

    public override Vector2 LocalPosition
    {
        get => EnsurePlaced()._anchorPoint + _offset;
        set => AnchoredPosition = value - EnsurePlaced()._anchorPoint;
    }

    /// <summary>The size less the span of the anchors: the same as the size, unless this stretches.</summary>
    public Vector2 SizeDelta
    {
        get => new(_drivenWidth - AnchorSpan.X ?? _size.X, _drivenHeight - AnchorSpan.Y ?? _size.Y);
        set
        {
            var before = SizeDelta;
            if (value == before)
                return;

            _anchor = Anchor;
            if (value.X != before.X)
                (_size.X, _drivenWidth) = (value.X, null);
            if (value.Y != before.Y)
                (_size.Y, _drivenHeight) = (value.Y, null);
            Place();
        }
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta += value - Size;
    }

    /// <summary>The rectangle in its own space, where the pivot is at zero.</summary>
    public Rect Area => EnsurePlaced()._area;

    /// <summary>The upright bounds in screen pixels, from the bottom left.</summary>
    public Rect ScreenArea
    {
        get
        {
            var world = Area.Transformed(LocalToWorld);
            return Canvas is { } canvas
                ? Rect.FromCorners(canvas.WorldToScreen(world.Min), canvas.WorldToScreen(world.Max))
                : world;
        }
    }

    /// <summary>The nearest canvas, on this object or above it.</summary>
    public Canvas? Canvas => GetInParent<Canvas>();

    /// <summary>Whether it is active and under a canvas, with no canvas above it switched off.</summary>
    public bool IsVisible
    {
        get
        {
            for (Transform? node = this; node is not null; node = node.Parent)
            {
                if (!IsShown(node))
                    return false;
            }

            return Object.IsActive && Canvas is not null;
        }
    }

    internal bool IsLayoutDirty { get; set; }

    /// <summary>What the anchors refer to, in the parent's space.</summary>
    internal Rect Room => Parent is UIRect parent ? _margin.Shrink(parent.Area) : default;

    internal override bool FollowsOrigin => Get<Canvas>()?.Mode == CanvasMode.World;

    private Anchor ImpliedAnchor
    {
        get
        {
            var inset = new Vector2(_size.X == 0f ? 0f : 0.5f, _size.Y == 0f ? 0f : 0.5f);
            return new Anchor(inset, Vector2.One - inset);
        }
    }

    private Vector2 AnchorSpan => Room.Size * Anchor.Span;

    /// <summary>Fills in the bottom left, top left, top right and bottom right corners.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var area = Area;
        corners[0] = TransformPoint(area.Min);
        corners[1] = TransformPoint(new Vector2(area.X, area.Top));
        corners[2] = TransformPoint(area.Max);
        corners[3] = TransformPoint(new Vector2(area.Right, area.Y));
    }

    /// <summary>The upright bounds in another transform's space.</summary>
    public Rect AreaIn(Transform space)
    {
        // Going up through local poses stays exact, and works while an opening panel is still scaled to nothing.
        var matrix = Matrix3x2.Identity;
        for (Transform? node = this; node != space; node = node.Parent)
        {
            if (node is null)
                return Matrix3x2.Invert(space.LocalToWorld, out var toSpace) ? Area.Transformed(matrix * toSpace) : default;

            matrix *= Matrix3x2.CreateScale(node.LocalScale);
            matrix *= Matrix3x2.CreateRotation(node.LocalRotation * Maths.DegreesToRadians);
            matrix.Translation += node.LocalPosition;
        }

        return Area.Transformed(matrix);
    }

    /// <returns>False while this is scaled to nothing.</returns>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) =>
        TryWorldToLocal(Canvas?.ScreenToWorld(screenPoint) ?? screenPoint, out local);

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Area.Contains(local);

    /// <summary>Whether a walk down from a visible parent goes into a node.</summary>
    internal static bool IsShown(Transform node) => node.Object.ActiveSelf && node.Get<Canvas>()?.Enabled != false;

    internal bool TryWorldToLocal(Vector2 world, out Vector2 local)
    {
        var isInvertible = Matrix3x2.Invert(LocalToWorld, out var toLocal);
        local = isInvertible ? Vector2.Transform(world, toLocal) : default;
        return isInvertible;
    }

    /// <summary>The size that this was given along an axis, if any, which layout groups respect.</summary>
    internal float? OwnSize(Axis axis) => _size.Along(axis) > 0f && !Anchor.Stretches(axis) ? _size.Along(axis) : null;

    internal void DriveSize(Axis axis, float size)
    {
        EnsurePlaced();
        if (axis == Axis.Horizontal)
            _drivenWidth = size;
        else
            _drivenHeight = size;
        Place();
    }

    /// <summary>Covers a stretch of the parent's space along an axis.</summary>
    internal void DriveSpan(Axis axis, float start, float size)
    {
        DriveSize(axis, size);
        AnchoredPosition = _offset.With(axis, start + size * Pivot.Along(axis) - _anchorPoint.Along(axis));
    }

    internal void ReleaseSize()
    {
        _drivenWidth = _drivenHeight = null;
        Place();
    }

    internal UIRect EnsurePlaced()
    {
        if (!_isPlaced || _placedIn != Parent)
            Place();
        return this;
    }

    protected override void OnEnabled() => Layout.SetDirty(this);

    protected override void OnDisabled() => Layout.SetDirty(this);

    protected override void OnParentChanged() => Layout.SetDirty(EnsurePlaced());

    private protected override void OnChildrenChanged() => Layout.SetDirty(this);

    /// <summary>Works the rectangle out from the parent's, and passes a change on to the children.</summary>
    private void Place()
    {
        if (_isPlaced && _placedIn != Parent)
            _drivenWidth = _drivenHeight = null;
        _placedIn = Parent;

        var (room, anchor, pivot) = (Room, Anchor, Pivot);
        var free = room.Size * anchor.Span + _size;
        var size = new Vector2(_drivenWidth ?? free.X, _drivenHeight ?? free.Y);
        var anchorPoint = room.Min + room.Size * (anchor.Min + anchor.Span * pivot);
        var (wasPlaced, areaBefore, moved) = (_isPlaced, _area, anchorPoint != _anchorPoint);
        (_isPlaced, _area, _anchorPoint) = (true, new Rect(-size * pivot, size), anchorPoint);

        if (moved)
            Invalidate();
        if (!wasPlaced || _area == areaBefore)
            return;

        Layout.OnResized(this, widthChanged: size.X != areaBefore.Width);
        foreach (var child in ChildSpan)
        {
            if (child is not UIRect rect)
                continue;

            rect.Place();
            Layout.OnParentResized(rect);
        }
    }
}
