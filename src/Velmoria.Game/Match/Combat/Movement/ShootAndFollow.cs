namespace Velmoria.Match;

/// <summary>
/// An ally that stays to shoot while it has targets, and otherwise, or when left far behind, follows its leader.
/// </summary>
public sealed class ShootAndFollow : Component
{
    [Authored] private SimpleShooter _shooter = null!;
    [Authored] private TargetDetection _targetDetection = null!;
    [Authored] private FollowerMovement _followerMovement = null!;
    [Authored] private Movement? _disabledWhenNoTarget;

    /// <summary>Units from the leader at which it breaks off a fight.</summary>
    [Authored] private float _forceFollowerMovementOnDistanceSurpassed;

    /// <summary>Units from the leader at which it may fight again.</summary>
    [Authored] private float _stopForcingMovementOnMinDistanceReached;

    [Authored] private Animator? _animator;

    /// <summary>This and the next two are the animator's triggers.</summary>
    [Authored] private string _shootingState = "";

    [Authored] private string _movingState = "";
    [Authored] private string _forceMovingState = "";

    private State _state;

    /// <summary>What it is doing.</summary>
    public enum State
    {
        Shooting,
        Moving,
        ForceMoving,
    }

    private Movement? Resting => _state == State.Shooting ? _followerMovement : _disabledWhenNoTarget;

    protected override void OnStarted() => Enter(_targetDetection.HasTarget ? State.Shooting : State.Moving);

    protected override void OnFrame()
    {
        var leader = _followerMovement.TargetToFollow;
        var distance = leader.Exists() ? Vector2.Distance(leader.Position, Transform.Position) : 0f;
        var hasTarget = _targetDetection.HasPossibleTarget();
        if (_state == State.Shooting && hasTarget && distance >= _forceFollowerMovementOnDistanceSurpassed)
            Focus(State.ForceMoving);

        if (_state == State.ForceMoving)
        {
            if (distance > _stopForcingMovementOnMinDistanceReached)
                return;
            ChangeState(State.Moving);
        }

        if (hasTarget != (_state == State.Shooting))
            Focus(hasTarget ? State.Shooting : State.Moving);
    }

    private void Focus(State state)
    {
        Resting?.Resume();
        Enter(state);
    }

    private void Enter(State state)
    {
        ChangeState(state);
        _shooter.DisableShooting = state != State.Shooting;
        Resting?.Stop();
    }

    private void ChangeState(State state)
    {
        _state = state;
        _animator?.SetTrigger(state switch
        {
            State.Shooting => _shootingState,
            State.Moving => _movingState,
            _ => _forceMovingState,
        });
    }
}
