/*
 * Steps through the states of StateMachine on a timer and starts over after the last. Enter only
 * resets the index, timer and flag; the next OnFrame that is not stopped calls Apply, once for
 * each entry, to set the sprite and the other mover's speed and to fire any ability.
 */
namespace Velmoria.Enemies;

/// <summary>Plays an alien's state machine: it sets the sprite, paces another mover and fires the states' abilities.</summary>
public sealed class StateMachineAlienMovement : Movement
{
    [Authored] private SpriteRenderer _sr = null!;
    [Authored] private Movement _influencedMovement = null!;

    private readonly StatModifier _speedBuff = new(StatModifier.Kind.MultiplierAdd);
    private float _stateTimer;
    private int _currentStateIndex;
    private bool _isStateApplied;

    /// <summary>The machine's last state has ended.</summary>
    public event Action? OnSequenceOver;

    [Authored] public WaveAlienState StateMachine { get; set; } = null!;

    /// <summary>The mover that really moves the alien.</summary>
    public Movement Movement => _influencedMovement;

    public override Vector2 GetVelocity() => Vector2.Zero;

    public void RestartFromNewStateMachine(WaveAlienState newState)
    {
        StateMachine = newState;
        Enter(0);
    }

    protected override void OnStarted()
    {
        // A boid is given its multiplier directly in Apply, so it takes no modifier.
        if (_influencedMovement is not BoidMovement)
            _influencedMovement.Speed.AddModifier(_speedBuff);
    }

    protected override void OnFrame()
    {
        if (IsStopped)
            return;

        var state = StateMachine.States[_currentStateIndex];
        if (!_isStateApplied)
            Apply(state);

        // Speed paces the clock here: at 2, a state with a Time of 3 lasts 1.5 seconds.
        _stateTimer += Time.Delta * Speed.Value;
        if (_stateTimer < state.Time)
            return;

        Enter((_currentStateIndex + 1) % StateMachine.States.Length);
        // Raised after the reset, so a handler can call RestartFromNewStateMachine and its choice
        // stands.
        if (_currentStateIndex == 0)
            OnSequenceOver?.Invoke();
    }

    private void Enter(int index) => (_currentStateIndex, _stateTimer, _isStateApplied) = (index, 0f, false);

    private void Apply(AlienState state)
    {
        _isStateApplied = true;
        _sr.Sprite = state.Sprite;
        // The buff is an addition to the multiplier, so a SpeedModifier of 1.5 becomes 0.5, and 1
        // becomes 0.
        if (_influencedMovement is BoidMovement boid)
            boid.SetSpeedMultiplier(state.SpeedModifier);
        else
            _speedBuff.Value = state.SpeedModifier - 1f;

        if (state.AbilityToTrigger is { } ability)
            AbilitySystem.Instance.ActivateAbility(Transform, ability, Ability.BaseLevel);
    }
}
