namespace Velmoria.Match;

/// <summary>Flies the ship as the inputs ask, with inertia, and lights its engines.</summary>
public sealed class PlayerMovement : Movement
{
    /// <summary>Speed above this has diminishing returns.</summary>
    private const float SoftSpeedCap = 1.4f;

    /// <summary>Seconds from rest to full speed.</summary>
    [Authored] private Stat _accelerationTime = new(5f);

    /// <summary>Degrees per second at full rudder.</summary>
    [Authored] private float _maxRotationSpeed;

    /// <summary>Physics steps that the rudder takes to reach its full speed.</summary>
    [Authored] private int _rudderRotationSmoothSteps = 5;

    /// <summary>Degrees per second when turning towards a direction.</summary>
    [Authored] private float _directionalRotationMaxSpeed = 720f;

    [Authored] private ParticleEmitter[] _firePs = [];

    private ParticleEmitter[] _overrideFirePs = [];
    private float _radderRotationSpeed;
    private bool _canMove = true;

    public event Action? OnBeginThrusting;

    /// <summary>Raised on every physics step with thrust.</summary>
    public event Action? OnThrust;

    public event Action? OnStopThrust;

    /// <summary>How the ship turns.</summary>
    public enum RotationState
    {
        None,
        Left,
        Right,
        Directional,
    }

    /// <summary>How the ship thrusts.</summary>
    public enum MovementState
    {
        None,
        Forward,
        Backward,
        Directional,
    }

    /// <summary>Where the player wants to go. Its length, at most 1, scales the speed.</summary>
    public Vector2 DirectionInput { get; set; }

    public RotationState RotState { get; set; }
    public MovementState MoveState { get; set; }
    public bool IsThrusting { get; private set; }
    public ParticleEmitter[] FirePS => _overrideFirePs.Length > 0 ? _overrideFirePs : _firePs;
    public float ActualSpeed => AdjustSpeedValue(Speed.Value);

    public static float AdjustSpeedValue(float speed)
    {
        var excess = speed - SoftSpeedCap;
        return excess <= 0f ? speed : SoftSpeedCap + excess / (excess * 0.5f + 1f);
    }

    public override Vector2 GetVelocity() => Rb.Velocity;

    /// <summary>Turns and thrusts towards a direction, until told otherwise.</summary>
    public void Steer(Vector2 direction)
    {
        DirectionInput = direction;
        RotState = RotationState.Directional;
        MoveState = MovementState.Directional;
    }

    /// <summary>Stops turning and thrusting.</summary>
    public void Coast()
    {
        RotState = RotationState.None;
        MoveState = MovementState.None;
    }

    public void AddRotation(float change) => SetRotation(Rb.Rotation + change);

    public void SetRotation(float angle)
    {
        Rb.Rotation = angle;
        Rb.AngularVelocity = 0f;
    }

    public void PlayMovementPS()
    {
        foreach (var fire in FirePS)
        {
            if (!fire.IsPlaying)
                fire.Play();
        }
    }

    public void StopMovementPS()
    {
        foreach (var fire in FirePS)
            fire.Stop();
    }

    /// <summary>Replaces the engine fire with copies of other effects.</summary>
    public void OverrideFirePS(ParticleEmitter[] newFirePS, Vector2 localPosition)
    {
        var copies = Array.ConvertAll(newFirePS, template => Instantiate(template, Transform));
        foreach (var copy in copies)
            copy.Transform.LocalPosition = localPosition;
        SwapOverride(copies);
    }

    public void RemoveOverrideFirePS()
    {
        if (_overrideFirePs.Length > 0)
            SwapOverride([]);
    }

    public override void StopMovement()
    {
        _canMove = false;
        StopMovementPS();
    }

    public override void ResumeMovement() => _canMove = true;

    protected override void OnPhysicsStep()
    {
        if (!_canMove)
            return;

        Turn();
        Thrust();
    }

    private void SwapOverride(ParticleEmitter[] fires)
    {
        if (IsThrusting)
            StopMovementPS();
        foreach (var fire in _overrideFirePs)
            fire.Object.Destroy();

        _overrideFirePs = fires;
        if (IsThrusting && _canMove)
            PlayMovementPS();
    }

    private void Turn()
    {
        switch (RotState)
        {
            case RotationState.None:
                _radderRotationSpeed = 0f;
                break;
            case RotationState.Left or RotationState.Right:
                var gain = _maxRotationSpeed / _rudderRotationSmoothSteps;
                _radderRotationSpeed = Math.Min(_radderRotationSpeed + gain, _maxRotationSpeed);
                AddRotation((RotState == RotationState.Left ? 1f : -1f) * _radderRotationSpeed * Time.PhysicsStep);
                break;
            case RotationState.Directional:
                // Within a step the nose lands on the wanted angle itself, not on the rotation nearest to it.
                var step = _directionalRotationMaxSpeed * Time.PhysicsStep;
                var target = DirectionInput.Angle - 90f;
                var turn = Maths.DeltaAngle(Rb.Rotation, target);
                SetRotation(MathF.Abs(turn) < step ? target : Rb.Rotation + step * MathF.Sign(turn));
                break;
        }
    }

    private void Thrust()
    {
        switch (MoveState)
        {
            case MovementState.None:
                CutEngines();
                break;
            case MovementState.Forward:
                PlayMovementPS();
                ThrustTowardDirection(ActualSpeed, Rb.GetUpDirection());
                break;
            case MovementState.Backward:
                ThrustTowardDirection(ActualSpeed / 2f, -Rb.GetUpDirection());
                break;
            case MovementState.Directional:
                PlayMovementPS();
                ThrustTowardDirection(ActualSpeed, DirectionInput);
                break;
            default:
                Log.Warning($"{MoveState} for player is not handled");
                break;
        }
    }

    private void CutEngines()
    {
        StopMovementPS();
        if (!IsThrusting)
            return;

        IsThrusting = false;
        OnStopThrust?.Invoke();
    }

    private void ThrustTowardDirection(float maxSpeed, Vector2 direction)
    {
        var velocity = Rb.Velocity;
        var step = Time.PhysicsStep * maxSpeed / _accelerationTime.Value;

        // Speed from a dash or a knock is kept for as long as the player steers along with it.
        if (velocity.Length() > maxSpeed)
            step *= MathF.Sqrt(Maths.Clamp01((1f - Vector2.Dot(direction, velocity.Normalized)) / 2f));
        Rb.Velocity = velocity.MoveTowards(direction * maxSpeed, step);

        if (!IsThrusting)
        {
            IsThrusting = true;
            OnBeginThrusting?.Invoke();
        }

        OnThrust?.Invoke();
    }
}
