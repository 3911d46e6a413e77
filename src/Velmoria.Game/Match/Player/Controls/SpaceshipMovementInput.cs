namespace Velmoria.Match;

/// <summary>Flies the ship by keys or stick: towards the direction held or, on a keyboard, by rudder and thrust.</summary>
[ExecutionOrder(VirtualJoystick.Order - 1)]
public sealed class SpaceshipMovementInput : Component
{
    /// <summary>A stick at four fifths of its travel already asks for full speed.</summary>
    private const float StickGain = 1.25f;

    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private InputActions _inputActionsAsset = null!;

    private InputAction _move = null!;
    private Vector2 _previousMovementInput;
    private bool _keyboard;

    /// <summary>On a keyboard, left and right turn while up and down thrust.</summary>
    public bool RudderControls { get; set; }

    private PlayerMovement Movement => _playerSystem.Player.Movement;

    public void MoveSpaceshipWithDirection(Vector2 direction) => Movement.Steer(direction);

    public void StopSpaceship() => Movement.Coast();

    protected override void OnEnabled() => _move = _inputActionsAsset["Gameplay"]["Move"];

    protected override void OnFrame()
    {
        if (!_playerSystem.IsPlayerSpawned)
            return;

        var input = _move.Value;
        if (_move.ActiveScheme is { } scheme)
            _keyboard = scheme == ControlScheme.KeyboardAndMouse;

        if (_keyboard && RudderControls)
            SteerByRudder(input);
        else
            SteerByDirection(input);
        _previousMovementInput = input;
    }

    /// <summary>Writes nothing while idle, which leaves the ship to the touch joystick.</summary>
    private void SteerByDirection(Vector2 input)
    {
        if (input != Vector2.Zero)
            MoveSpaceshipWithDirection((input * StickGain).ClampLength(1f));
        else if (_previousMovementInput != Vector2.Zero)
            StopSpaceship();
    }

    private void SteerByRudder(Vector2 input)
    {
        Movement.RotState = input.X switch
        {
            < 0f => PlayerMovement.RotationState.Left,
            > 0f => PlayerMovement.RotationState.Right,
            _ => PlayerMovement.RotationState.None,
        };
        Movement.MoveState = input.Y switch
        {
            > 0f => PlayerMovement.MovementState.Forward,
            < 0f => PlayerMovement.MovementState.Backward,
            _ => PlayerMovement.MovementState.None,
        };
    }
}
