namespace Velmoria.Engine;

/// <summary>
/// A shape that queries find and, unless it is a trigger, that bodies bump into. It moves with the nearest
/// <see cref="Engine.Body"/> on its object or above it; without one it stands wherever its transform is put.
/// </summary>
[ExecutionOrder(Body.Order + 1)]
public abstract class Collider : Component, ITransformWatcher
{
    /// <summary>A shape that changes by less than this keeps its old form: rounding must not rebuild it in the solver.</summary>
    private const float ReshapeTolerance = 1e-4f;

    /// <summary>A trigger stops nothing, and reports what enters and leaves it.</summary>
    [Authored] private bool _isTrigger;

    /// <summary>Where the shape lies on its object, in local units.</summary>
    [Authored] private Vector2 _offset;

    /// <summary>0 slides freely. A contact uses the geometric mean of its two sides.</summary>
    [Authored] private float _friction = 0.4f;

    private Body? _body;
    private Hull[] _bodyHulls = [];
    private Hull[] _worldHulls = [];
    private Aabb _bounds;
    private bool _isShapeStale = true;
    private bool _isPlaceStale = true;

    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            if (IsActiveAndEnabled)
                Physics.World.Solver.Review(this);
        }
    }

    public Vector2 Offset
    {
        get => _offset;
        set => Reshape(ref _offset, value);
    }

    /// <summary>The body that this moves with, if any.</summary>
    public Body? Body => IsActiveAndEnabled ? _body : FindBody();

    /// <summary>The world-space box round the shape.</summary>
    public Rect Bounds
    {
        get
        {
            Update();
            return Rect.FromCorners(_bounds.Min, _bounds.Max);
        }
    }

    internal float Friction => _friction;

    /// <summary>The shape in the frame of its body, scale included. Without a body that frame is the world's.</summary>
    internal ReadOnlySpan<Hull> BodyHulls
    {
        get
        {
            Update();
            return _bodyHulls;
        }
    }

    internal ReadOnlySpan<Hull> WorldHulls
    {
        get
        {
            Update();
            return _worldHulls;
        }
    }

    /// <summary>Rises whenever <see cref="BodyHulls"/> or the body changes.</summary>
    internal int ShapeVersion { get; private set; }

    /// <summary>The layer under which the index holds this collider, and its place there.</summary>
    internal int IndexedLayer { get; set; }

    internal int Slot { get; set; }

    internal SolidShape? Solid { get; set; }

    /// <summary>How many tracked contacts and trigger overlaps this is a side of.</summary>
    internal int TouchCount { get; set; }

    private protected virtual int HullCount => 1;

    /// <summary>The shape's nearest point, which is the point itself when that lies inside. Works while inactive too.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2? closest = null;
        foreach (ref readonly var hull in WorldHulls)
        {
            var candidate = HullGeometry.ClosestPoint(hull, point);
            if (closest is not { } best || Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
                closest = candidate;
        }

        return closest ?? Transform.Position;
    }

    /// <summary>The other colliders that overlap this one, as a <see cref="Physics"/> query. None while it is disabled.</summary>
    public int Overlap(ContactFilter filter, List<Collider> results) =>
        Physics.World.Colliders.Overlap(IsActiveAndEnabled ? WorldHulls : [], Physics.Visible(filter), this, results);

    void ITransformWatcher.OnTransformChanged()
    {
        // A body that shows its own pose carries its colliders along unchanged.
        if (_body is null || Body.Showing != _body)
            MarkReshaped();
    }

    internal void MarkMoved()
    {
        if (_isPlaceStale)
            return;

        _isPlaceStale = true;
        if (IsActiveAndEnabled)
            Physics.World.Colliders.MarkStale(this);
    }

    internal void MarkReshaped()
    {
        _isShapeStale = true;
        MarkMoved();
    }

    internal void Reattach()
    {
        if (IsActiveAndEnabled)
            AttachTo(FindBody());
    }

    /// <summary>Brings the hulls, the bounds and the index up to date.</summary>
    internal void Update()
    {
        // Out of the world nothing reports changes, so everything is worked out afresh.
        if (!_isPlaceStale && IsActiveAndEnabled)
            return;
        if (_isShapeStale || !IsActiveAndEnabled)
            UpdateShape();

        var pose = _body?.Pose ?? Matrix3x2.Identity;
        for (var i = 0; i < _bodyHulls.Length; i++)
            _worldHulls[i] = _bodyHulls[i].Transformed(pose);

        _bounds = _worldHulls.Length > 0 ? Hull.BoundsOf(_worldHulls) : new Aabb(Transform.Position, Transform.Position);
        _isPlaceStale = false;
        if (IsActiveAndEnabled)
            Physics.World.Colliders.SetBounds(this, _bounds);
    }

    protected override void OnEnabled()
    {
        Transform.Watch(this);
        (_isShapeStale, _isPlaceStale) = (true, true);
        Physics.World.Colliders.Add(this);
        AttachTo(FindBody());
        Physics.World.Solver.Review(this);
    }

    protected override void OnDisabled()
    {
        Transform.Unwatch(this);
        Physics.World.Colliders.Remove(this);
        Physics.World.Solver.Remove(this);
        AttachTo(null);
        Physics.World.Touches.EndAllOf(this);
    }

    protected override void OnParentChanged() => Reattach();

    protected override void OnLayerChanged()
    {
        if (!IsActiveAndEnabled)
            return;

        Physics.World.Colliders.MoveToOwnLayer(this, _bounds);
        Physics.World.Solver.Review(this);
    }

    /// <summary>One convex piece of the shape, in local units and without the offset.</summary>
    private protected abstract Hull GetHull(int index);

    private protected void Reshape<T>(ref T dimension, T value)
    {
        dimension = value;
        MarkReshaped();
    }

    private Body? FindBody()
    {
        for (var node = Transform; node is not null; node = node.Parent)
        {
            if (node.Get<Body>() is { Enabled: true, IsDoomed: false } body)
                return body;
        }

        return null;
    }

    private void AttachTo(Body? body)
    {
        if (body == _body)
            return;

        _body?.Detach(this);
        _body = body;
        body?.Attach(this);
        MarkReshaped();
        AnnounceNewShape();
    }

    private void UpdateShape()
    {
        var hasChanged = _bodyHulls.Length != HullCount;
        if (hasChanged)
            (_bodyHulls, _worldHulls) = (new Hull[HullCount], new Hull[HullCount]);

        var scale = Transform.WorldScale;
        var toBody = Matrix3x2.CreateTranslation(_offset) * LocalToBody(scale);
        for (var i = 0; i < _bodyHulls.Length; i++)
        {
            var hull = GetHull(i).Transformed(toBody);
            hull.Radius = MathF.Max(hull.Radius, 0f) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            if (!hull.IsNear(_bodyHulls[i], ReshapeTolerance))
                (_bodyHulls[i], hasChanged) = (hull, true);
        }

        _isShapeStale = false;
        if (hasChanged)
            AnnounceNewShape();
    }

    private Matrix3x2 LocalToBody(Vector2 scale)
    {
        if (_body is null)
            return Transform.LocalToWorld;

        var frame = _body.Transform;
        return frame == Transform
            ? Matrix3x2.CreateScale(scale)
            : Transform.LocalToWorld * Matrix3x2.CreateTranslation(-frame.Position) * Physics.Pose(Vector2.Zero, -frame.Rotation);
    }

    private void AnnounceNewShape()
    {
        ShapeVersion++;
        if (IsActiveAndEnabled)
            Physics.World.Solver.Review(this);
    }
}
