namespace Velmoria.Enemies;

/// <summary>Chases what its detection has found, as a homing missile does.</summary>
public sealed class TargetMovement : Movement
{
    [Authored] private TargetDetection _targetDetection = null!;

    /// <summary>Gains up to one unit a second in every step, rather than over <see cref="_maxSpeedTime"/>.</summary>
    [Authored] private bool _instaAcceleration = true;

    /// <summary>Seconds to gain one unit a second.</summary>
    [Authored] private float _maxSpeedTime = 1f;

    /// <summary>The share of each change of velocity that is applied.</summary>
    [Authored] private float _speedMultiplier = 1f;

    /// <summary>The most units a second with which it sets off.</summary>
    [Authored] private float _velocityStartImpulseRatio = 1f;

    /// <summary>Turns towards the target and flies where it points, rather than sliding straight there.</summary>
    [Authored] private bool _shouldUseRotation = true;

    [Authored] private bool _clampRotationSpeed = true;
    [Authored] private bool _resetAngularVelocityOnRotation = true;
    [Authored] private bool _stopWhenNoTarget;

    /// <summary>Turns in jerks, <see cref="_waitBetweenRotations"/> seconds apart.</summary>
    [Authored] private bool _waitTimeForRotation;

    [Authored] private float _waitBetweenRotations = 0.5f;

    /// <summary>Heads for where the target was when it was found.</summary>
    [Authored] private bool _goTowardCachedPosition;

    private TargetMovementSystem? _targetMovementSystem;
    private float _timeToRotate;

    /// <summary>Degrees a second.</summary>
    [Authored] public float RotationSpeedDegrees { get; set; } = 180f;

    public override Vector2 GetVelocity() => Rb.Velocity;

    public void TryMove(float deltaTime)
    {
        if (!IsStopped)
            Move(_instaAcceleration ? 1f : deltaTime / _maxSpeedTime, deltaTime);
    }

    protected override void OnStarted()
    {
        _targetMovementSystem = TargetMovementSystem.Instance;
        _targetMovementSystem.Register(this);
        _targetDetection.FetchTarget();
        if (!IsStopped)
            Move(_velocityStartImpulseRatio, Time.PhysicsStep);
    }

    protected override void OnDestroyed() => _targetMovementSystem?.Unregister(this);

    private void Move(float maxChange, float deltaTime)
    {
        if (!_targetDetection.HasTarget && _stopWhenNoTarget)
        {
            Rb.Velocity = Vector2.Zero;
            return;
        }

        var ideal = _targetDetection.HasTarget ? Chase(deltaTime) : Vector2.FromHeading(Rb.Rotation) * Speed.Value;
        if (_speedMultiplier > 0f)
            Rb.Velocity += (Rb.Velocity.MoveTowards(ideal, maxChange) - Rb.Velocity) * _speedMultiplier;
    }

    private Vector2 Chase(float deltaTime)
    {
        var goal = _goTowardCachedPosition
            ? _targetDetection.DetectionSystem.MainTargetOriginalPositionWhenCached
            : _targetDetection.MainTarget.Tr.Position;
        if (!_shouldUseRotation)
            return (goal - Rb.Position).ClampLength(Speed.Value);

        TurnTowards(goal, deltaTime);
        if (_resetAngularVelocityOnRotation)
            Rb.AngularVelocity = 0f;
        return Vector2.FromHeading(Rb.Rotation) * Speed.Value;
    }

    private void TurnTowards(Vector2 goal, float seconds)
    {
        if (_waitTimeForRotation)
        {
            _timeToRotate += seconds;
            if (_timeToRotate < _waitBetweenRotations)
                return;

            _timeToRotate -= _waitBetweenRotations;
            seconds = _waitBetweenRotations;
        }

        // A turn that arrives takes the heading itself, so the rotation sheds the whole turns that it had wound up.
        float heading = (goal - Rb.Position).Angle - 90f;
        float turn = Maths.DeltaAngle(Rb.Rotation, heading);
        float limit = _clampRotationSpeed ? RotationSpeedDegrees * seconds : float.PositiveInfinity;
        Rb.Rotation = MathF.Abs(turn) < limit ? heading : Rb.Rotation + limit * Maths.Sign(turn);
    }
}
