namespace Velmoria.Engine;

/// <summary>Moves its object by velocity, forces and contacts. Its centre of mass is the object's position.</summary>
/// <remarks>
/// The body holds the true pose. Inside a physics step the transform has that pose too; in between it shows a blend of the last
/// two steps. Writing to either moves both at once. A short move made inside a step is blended like any other motion.
/// </remarks>
[ExecutionOrder(Order)]
public sealed class Body : Component, ITransformWatcher
{
    /// <summary>Bodies, then colliders, are in the world before any of the game's components is created.</summary>
    internal const int Order = -10_000;

    /// <summary>A write that moves a body further than this many units is a jump, and is not blended.</summary>
    private const float LongestGlide = 1f;

    private const float LeastMass = 1e-4f;

    [Authored] private BodyType _type;
    [Authored] private float _mass = 1f;

    private readonly List<Collider> _colliders = [];
    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector2 _force;
    private float _torque;
    private Placement _now;
    private Placement _before;
    private Placement _shown;
    private TransformWrite _unreadWrite;
    private bool _hasStepped;

    /// <summary>What has happened to the transform since this body last looked, in rising order of precedence.</summary>
    private enum TransformWrite
    {
        None,
        CarriedByParent,
        Glide,
        Jump,
    }

    public BodyType Type
    {
        get => _type;
        set
        {
            _type = value;
            if (value == BodyType.Static)
                (_velocity, _angularVelocity) = (Vector2.Zero, 0f);
        }
    }

    /// <summary>Stays as it was set, whatever the type, the colliders and the scale.</summary>
    public float Mass
    {
        get => MathF.Max(_mass, LeastMass);
        set => _mass = value;
    }

    /// <summary>The share of its velocity that a dynamic body loses in a second, roughly.</summary>
    [Authored] public float LinearDamping { get; set; }

    /// <summary>The share of its spin that a dynamic body loses in a second, roughly.</summary>
    [Authored] public float AngularDamping { get; set; } = 0.05f;

    /// <summary>Keeps physics from turning the body. Its rotation can still be written.</summary>
    [Authored] public bool FixedRotation { get; set; }

    public Vector2 Position
    {
        get => IsActiveAndEnabled ? Now.Position : Transform.Position;
        set
        {
            if (!IsActiveAndEnabled)
            {
                Transform.Position = value;
                return;
            }

            ReadTransform();
            MoveTo(value, CanGlide);
            Show(_shown with { Position = value });
        }
    }

    /// <summary>Degrees counter-clockwise, not wrapped.</summary>
    public float Rotation
    {
        get => IsActiveAndEnabled ? Now.Rotation : Transform.Rotation;
        set
        {
            if (!IsActiveAndEnabled)
            {
                Transform.Rotation = value;
                return;
            }

            ReadTransform();
            TurnTo(value, CanGlide);
            Show(_shown with { Rotation = value });
        }
    }

    /// <summary>Units a second. It is kept while the object is inactive.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = _type == BodyType.Static ? Vector2.Zero : value;
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => _angularVelocity;
        set => _angularVelocity = _type == BodyType.Static ? 0f : value;
    }

    /// <summary>The enabled colliders that move with this body.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>The body that is writing to its own transform at this moment.</summary>
    internal static Body? Showing { get; private set; }

    internal Matrix3x2 Pose => Physics.Pose(Position, Rotation);

    /// <summary>This body's place in the world's list.</summary>
    internal int Slot { get; set; }

    /// <summary>Its counterpart in the solver, which it has only while one of its colliders can bump into something.</summary>
    internal SolidBody? Solid { get; set; }

    /// <summary>The moment of inertia, from the solid colliders or, with none, from the triggers.</summary>
    internal float Inertia => Mass * (UnitInertia(ofTriggers: false) ?? UnitInertia(ofTriggers: true) ?? 1f);

    private bool TakesForces => _type == BodyType.Dynamic && IsActiveAndEnabled;

    private bool CanGlide => Time.IsInPhysicsStep && _hasStepped;

    private Placement Now
    {
        get
        {
            ReadTransform();
            return _now;
        }
    }

    /// <summary>Pushes a dynamic body throughout the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (TakesForces)
            _force += force;
    }

    /// <summary>Twists a dynamic body throughout the next step, counter-clockwise.</summary>
    public void AddTorque(float torque)
    {
        if (TakesForces)
            _torque += torque;
    }

    /// <summary>Changes a dynamic body's velocity at once, by the impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (TakesForces)
            _velocity += impulse / Mass;
    }

    /// <summary>An impulse at a world point, which also spins the body.</summary>
    public void AddImpulse(Vector2 impulse, Vector2 point)
    {
        AddImpulse(impulse);
        if (TakesForces && !FixedRotation)
            Spin(Vector2.Dot((point - Position).Perpendicular, impulse));
    }

    /// <summary>The nearest point of any of its colliders; with none, its position.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2? closest = null;
        foreach (var collider in _colliders)
        {
            var candidate = collider.ClosestPoint(point);
            if (closest is not { } best || Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(best, point))
                closest = candidate;
        }

        return closest ?? Position;
    }

    /// <summary>The first thing that its solid colliders, or with none its triggers, would meet in a straight move.</summary>
    public CastHit? Cast(Vector2 direction, float distance, ContactFilter filter)
    {
        var castsTriggers = _colliders.TrueForAll(static collider => collider.IsTrigger);
        CastHit? nearest = null;
        foreach (var collider in _colliders)
        {
            if (collider.IsTrigger != castsTriggers)
                continue;

            var reach = nearest?.Distance ?? distance;
            nearest = Physics.World.Colliders.CastNearest(collider.WorldHulls, direction, reach, Physics.Visible(filter), this)
                ?? nearest;
        }

        return nearest;
    }

    void ITransformWatcher.OnTransformChanged()
    {
        if (Showing == this)
            return;

        var write = Showing is not null ? TransformWrite.CarriedByParent : CanGlide ? TransformWrite.Glide : TransformWrite.Jump;
        if (write > _unreadWrite)
            _unreadWrite = write;
    }

    internal void Attach(Collider collider) => _colliders.Add(collider);

    internal void Detach(Collider collider) => _colliders.RemoveReference(collider);

    internal void BeginStep()
    {
        ShowTruePose();
        _before = _now;
        _hasStepped = true;
    }

    /// <summary>Turns this step's forces into velocity, and moves the body unless the solver is going to.</summary>
    internal void Integrate()
    {
        const float step = Time.PhysicsStep;
        if (_type == BodyType.Dynamic)
        {
            if (_torque != 0f)
                Spin(_torque * step);
            _velocity = (_velocity + _force * (step / Mass)) / (1f + step * LinearDamping);
            _angularVelocity /= 1f + step * AngularDamping;
        }

        (_force, _torque) = (Vector2.Zero, 0f);
        if (FixedRotation)
            _angularVelocity = 0f;
        if (!float.IsFinite(_velocity.X + _velocity.Y + _angularVelocity))
        {
            Log.Error($"{this} was given a velocity or a force that is not a number.");
            (_velocity, _angularVelocity) = (Vector2.Zero, 0f);
        }

        if (Solid is null)
            Advance(Now.Position + _velocity * step, _now.Rotation + _angularVelocity * step);
    }

    /// <summary>Takes the pose that a step has led to. The transform follows later, once every body has moved.</summary>
    internal void Advance(Vector2 position, float rotation)
    {
        var next = new Placement(position, rotation);
        if (next == _now)
            return;

        // One such number would spread through the solver to everything that this body touches.
        if (!float.IsFinite(position.X + position.Y + rotation))
        {
            Log.Error($"{this} was given a position or a rotation that is not a number.");
            _before = _now;
            return;
        }

        _now = next;
        MarkCollidersMoved();
    }

    internal void ShowTruePose() => Show(Now);

    internal void ShowBlend(float fraction)
    {
        ReadTransform();
        var position = _before.Position + (_now.Position - _before.Position) * fraction;
        Show(new Placement(position, Maths.LerpAngle(_before.Rotation, _now.Rotation, fraction)));
    }

    /// <summary>Follows an origin shift, which has moved the transform without a word.</summary>
    internal void Shift(Vector2 offset)
    {
        _now.Position += offset;
        _before.Position += offset;
        _shown.Position = _unreadWrite == TransformWrite.None ? Transform.Position : _shown.Position + offset;
    }

    protected override void OnEnabled()
    {
        _now = _before = _shown = new Placement(Transform.Position, Transform.Rotation);
        (_unreadWrite, _hasStepped) = (TransformWrite.None, false);
        Transform.Watch(this);
        Physics.World.Add(this);
        ReattachColliders(Transform);
    }

    protected override void OnDisabled()
    {
        ShowTruePose();
        (_force, _torque) = (Vector2.Zero, 0f);
        Transform.Unwatch(this);
        Physics.World.Remove(this);
        if (!Enabled || IsDoomed)
            ReattachColliders(Transform);
    }

    private static void ReattachColliders(Transform node)
    {
        foreach (var component in node.Object.ComponentSpan)
            (component as Collider)?.Reattach();
        foreach (var child in node.ChildSpan)
            ReattachColliders(child);
    }

    private void Spin(float angularImpulse) => _angularVelocity += angularImpulse / Inertia * Maths.RadiansToDegrees;

    private float? UnitInertia(bool ofTriggers)
    {
        var (sum, count) = (0f, 0);
        foreach (var collider in _colliders)
        {
            foreach (ref readonly var hull in collider.IsTrigger == ofTriggers ? collider.BodyHulls : [])
                (sum, count) = (sum + hull.UnitInertia, count + 1);
        }

        return sum > 0f ? sum / count : null;
    }

    /// <summary>Takes over what others wrote to the transform. A turn leaves the true position alone.</summary>
    private void ReadTransform()
    {
        if (_unreadWrite == TransformWrite.None)
            return;

        var written = new Placement(Transform.Position, Transform.Rotation);
        if (_unreadWrite == TransformWrite.CarriedByParent)
            (_now, _before) = (_now.Carried(_shown, written), _before.Carried(_shown, written));
        else
        {
            if (written.Position != _shown.Position)
                MoveTo(written.Position, _unreadWrite == TransformWrite.Glide);
            if (written.Rotation != _shown.Rotation)
                TurnTo(written.Rotation, _unreadWrite == TransformWrite.Glide);
        }

        (_shown, _unreadWrite) = (written, TransformWrite.None);
    }

    private void MoveTo(Vector2 position, bool glides)
    {
        if (!glides || Vector2.DistanceSquared(position, _now.Position) > LongestGlide * LongestGlide)
            _before.Position = position;
        Advance(position, _now.Rotation);
    }

    private void TurnTo(float rotation, bool glides)
    {
        if (!glides)
            _before.Rotation = rotation;
        Advance(_now.Position, rotation);
    }

    private void MarkCollidersMoved()
    {
        foreach (var collider in _colliders)
            collider.MarkMoved();
    }

    private void Show(Placement placement)
    {
        if (placement == _shown)
            return;

        Showing = this;
        Transform.SetPose(placement.Position, placement.Rotation);
        Showing = null;
        _shown = new Placement(Transform.Position, Transform.Rotation);
    }

    private record struct Placement(Vector2 Position, float Rotation)
    {
        /// <summary>Moved as far as something else has, from one placement to another.</summary>
        public readonly Placement Carried(Placement from, Placement to) =>
            new(to.Position + (Position - from.Position), to.Rotation + (Rotation - from.Rotation));
    }
}
