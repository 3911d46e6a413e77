namespace Velmoria.Enemies;

/// <summary>Moves a flocking alien by the force that the <see cref="BoidSystem"/> hands it, around what is in the way.</summary>
public sealed class BoidMovement : Movement
{
    /// <summary>Seconds between probes for obstacles.</summary>
    private const float AvoidanceTiming = 0.2f;

    /// <summary>The longest force of a boid that fears nothing.</summary>
    private const float BaseAdrenaline = 1f;

    private const float ProbeSeconds = 3f;
    private const float ProbeDegrees = 30f;
    private const int ProbeCount = 7;

    /// <summary>Below this squared speed a boid turns more and more towards its target, rather than where it drifts.</summary>
    private const float IdlingSpeedSqr = 0.04f;

    private const float TurnSmoothTime = 0.3f;
    private const float SmallestSpeedMultiplier = 1e-4f;

    /// <summary>The factor on its velocity while it has no target.</summary>
    [Authored] private float _velocityMultWhenNotChasing = 0.8f;

    private Health? _lastKnownTargetHealth;
    private Movement? _lastKnownTargetMovement;
    private float _speedMultiplier = 1f;
    private Vector2 _desiredVelocity;

    /// <summary>The velocity it would have if nothing ever pushed it.</summary>
    private Vector2 _kinematicVelocity;

    private Vector2 _avoidance;
    private float _previousPhysicsStepAngle;
    private float _fixedTime = AvoidanceTiming;
    private float _rotationSpeed;

    public enum Rotation
    {
        BasedOnMovement = 0,
        Fixed = 1,
    }

    /// <summary>Its bounds are the room that the boid keeps from others.</summary>
    [Authored] public Collider Coll { get; private set; } = null!;

    [Authored] public Aggro Aggro { get; private set; } = null!;

    [Authored] public Rotation RotationType { get; private set; }

    /// <summary>The facing of a fixed rotation.</summary>
    [Authored] public float AngleRotationDegrees { get; private set; }

    public BoidsGroupBehaviour? BoidsGroup { get; set; }

    public int BoidGroupIndex { get; set; }

    /// <summary>Scales the group's time to reach full speed.</summary>
    public float FullSpeedMaxTimeMultiplier { get; set; } = 1f;

    public Vector2 LastKnownTargetPosition { get; internal set; }

    public override Vector2 GetVelocity() => Rb.Velocity;

    public void Move(
        bool hasValidTarget, Vector2 forcesCombined, float adrenalineFromFear, float fixedDeltaTime, in BoidGroupStats groupStats,
        Vector2 cachedPos, Vector2 cachedVelocity)
    {
        if (IsStopped || Rb.Type == BodyType.Static)
            return;

        float speed = Speed.Value;
        var force = forcesCombined + GetObstacleAvoidance(forcesCombined, speed, fixedDeltaTime) * groupStats.ObstacleAvoidance;
        force = force.ClampLength(MathF.Min(adrenalineFromFear + BaseAdrenaline, groupStats.MaxAdrenaline));
        _desiredVelocity = force * (speed * _speedMultiplier);

        float maxDelta = fixedDeltaTime / MathF.Max(groupStats.FullSpeedMaxTime * FullSpeedMaxTimeMultiplier, 0.01f);
        var velocity = cachedVelocity.MoveTowards(_desiredVelocity, maxDelta);
        Rb.Velocity = velocity * (hasValidTarget ? 1f : _velocityMultWhenNotChasing);
        _kinematicVelocity = _kinematicVelocity.MoveTowards(_desiredVelocity, maxDelta);

        float rotation = RotationType == Rotation.Fixed ? AngleRotationDegrees : Turn(cachedPos, fixedDeltaTime);
        if (rotation != Rb.Rotation)
            Rb.Rotation = rotation;
        Rb.AngularVelocity = 0f;
    }

    /// <summary>A speed-up shows at once, as a lunge. A slow-down is mostly left to the usual braking.</summary>
    public void SetSpeedMultiplier(float newSpeedMultiplier)
    {
        var delta = _kinematicVelocity * (newSpeedMultiplier / _speedMultiplier - 1f);
        bool brakes = delta.X * _desiredVelocity.X < 0f && delta.Y * _desiredVelocity.Y < 0f;
        if (!brakes && Rb.Type != BodyType.Static)
            Rb.Velocity += delta;
        _kinematicVelocity += delta;
        _speedMultiplier = MathF.Max(newSpeedMultiplier, SmallestSpeedMultiplier);
    }

    internal BoidSystem.BoidSeekTarget LookForTarget(Vector2 from)
    {
        if (!Aggro.TryGetMainTarget(out var target))
            return default;

        var position = target.Transform.Position;
        if (Vector2.DistanceSquared(position, from) >= BoidSystem.MaxDistForFollowingTargetSqr)
            return new(true, LastKnownTargetPosition, Vector2.Zero);

        if (target != _lastKnownTargetHealth || !_lastKnownTargetMovement.Exists())
            (_lastKnownTargetHealth, _lastKnownTargetMovement) = (target, target.Get<Movement>());
        LastKnownTargetPosition = position;
        return new(true, position, _lastKnownTargetMovement?.GetVelocity() ?? Vector2.Zero);
    }

    public override void StopMovement() => Rb.Velocity = Vector2.Zero;

    private float Turn(Vector2 position, float deltaTime)
    {
        float heading = _desiredVelocity.Angle - 90f;
        float idleness = 1f - _desiredVelocity.LengthSquared() / IdlingSpeedSqr;
        if (idleness > 0f)
            heading = Maths.LerpAngle(heading, (LastKnownTargetPosition - position).Angle - 90f, idleness);
        return Maths.SmoothDampAngle(Rb.Rotation, heading, ref _rotationSpeed, TurnSmoothTime, deltaTime);
    }

    private Vector2 GetObstacleAvoidance(Vector2 predictedForce, float currentSpeed, float fixedDeltaTime)
    {
        _fixedTime += fixedDeltaTime;
        if (_fixedTime >= AvoidanceTiming && BoidsGroup is not null)
        {
            _fixedTime -= AvoidanceTiming;
            _avoidance = FindWayPast(predictedForce * (ProbeSeconds * currentSpeed), BoidsGroup.ObstacleAvoidanceFilter);
        }

        return _avoidance;
    }

    /// <summary>Probes ever further to either side, beginning with the side that was free last time.</summary>
    private Vector2 FindWayPast(Vector2 ahead, ContactFilter obstacles)
    {
        float firstSide = _previousPhysicsStepAngle >= 0f ? 1f : -1f;
        CastHit? closest = null;
        for (int i = 0; i < ProbeCount; i++)
        {
            _previousPhysicsStepAngle = ProbeDegrees * ((i + 1) / 2) * (i % 2 == 1 ? firstSide : -firstSide);
            var direction = MathUtilities.RotatePointAroundCenter(ahead, Vector2.Zero, float.DegreesToRadians(_previousPhysicsStepAngle)).Normalized;
            if (Rb.Cast(direction, ahead.Length(), obstacles) is not { } hit)
            {
                return closest is { } near
                    ? direction / MathF.Max(Vector2.DistanceSquared(near.Point, Rb.Position), 0.01f)
                    : Vector2.Zero;
            }

            if (closest is null || hit.Distance < closest.Value.Distance)
                closest = hit;
        }

        _fixedTime = 0f;
        return ahead * -1000f;
    }
}
