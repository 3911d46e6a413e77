namespace Velmoria.Match;

/// <summary>Keeps its entity at an offset from a leader.</summary>
public sealed class FollowerMovement : Movement
{
    private const float ArrivalDistance = 0.01f;
    private const float Tiny = 0.0001f;

    /// <summary>Units from its place at which it sets off.</summary>
    [Authored] private float _distanceBeforeMovement;

    /// <summary>Units from its place at which it jumps there.</summary>
    [Authored] private float _distanceBeforeTeleporting = 8f;

    /// <summary>Checks a second.</summary>
    [Authored] private float _checkForDistanceSurpassedFrequency = 30f;

    /// <summary>Faces where it goes.</summary>
    [Authored] private bool _usesRotation = true;

    /// <summary>Matches the leader's speed when near its place.</summary>
    [Authored] private bool _smootherFollowing = true;

    /// <summary>Units from its place at which it flies at its own full speed.</summary>
    [Authored] private float _distanceForMaxSpeed = 1.5f;

    private Vector2 _velocity;
    private bool _canMove = true;
    private float _distance;
    private bool _isFollowing;
    private float _timeToCheck;

    [Authored] public Transform? TargetToFollow { get; set; }

    /// <summary>Units.</summary>
    [Authored] public Vector2 Offset { get; set; }

    public override Vector2 GetVelocity() => _velocity;

    public override void StopMovement() => _canMove = false;

    public override void ResumeMovement() => _canMove = true;

    protected override void OnFrame()
    {
        _timeToCheck -= Time.Delta;
        if (_timeToCheck > 0f || !_canMove || !TargetToFollow.Exists())
            return;

        _timeToCheck = 1f / _checkForDistanceSurpassedFrequency;
        var goal = TargetToFollow.Position + Offset;
        _distance = Vector2.Distance(Rb.Position, goal);
        if (_distance >= _distanceBeforeTeleporting)
            Rb.Position = goal;
        else if (_distance >= _distanceBeforeMovement && !_isFollowing)
        {
            // Its first step is taken at once, the others at physics rate.
            _isFollowing = true;
            KeepFollowing();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_isFollowing)
            KeepFollowing();
    }

    private void KeepFollowing()
    {
        if (_canMove && _distance > ArrivalDistance && TargetToFollow.Exists())
            Follow(TargetToFollow);
        else
            _isFollowing = false;
    }

    private void Follow(Transform leader)
    {
        var speed = MathF.Max(GetFollowerSpeed(leader), Tiny);
        var (current, goal) = (Rb.Position, leader.Position + Offset);
        var smoothTime = MathF.Max(Vector2.Distance(current, goal) / speed, Tiny);
        var next = current.SmoothDamp(goal, ref _velocity, smoothTime, Time.PhysicsStep, speed);
        Rb.Position = next;

        // Landing exactly on its place gives no direction to face.
        if (_usesRotation && next != current)
            Rb.Rotation = (next - current).Angle - 90f;
        Rb.Velocity = Vector2.Zero;
        Rb.AngularVelocity = 0f;
    }

    private float GetFollowerSpeed(Transform leader)
    {
        if (!_smootherFollowing || leader.Get<Body>()?.Velocity.Length() is not { } leaderSpeed || leaderSpeed >= Speed.Value)
            return Speed.Value;
        return Maths.Lerp(leaderSpeed, Speed.Value, Maths.InverseLerp(_distanceBeforeMovement, _distanceForMaxSpeed, _distance));
    }
}
