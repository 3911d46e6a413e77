namespace Velmoria.Match;

/// <summary>Aims and fires by mouse or stick, taking turns with the automatic aim.</summary>
[ExecutionOrder(VirtualJoystick.Order - 1)]
public sealed class SpaceshipShootInput : Component
{
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private ShootAim _shootAim = null!;
    [Authored] private AutomaticShootAim _automaticShootAim = null!;
    [Authored] private InputActions _inputAsset = null!;

    /// <summary>Keeps the reticle under the mouse while the camera moves.</summary>
    [Authored] private StickToMovingCamera _stickToMovingCamera = null!;

    /// <summary>Units from the ship at which a stick at full travel puts the reticle.</summary>
    [Authored] private float _maxVisualRangeFromPlayer = 1f;

    private InputAction _look = null!;
    private InputAction _fire = null!;

    /// <summary>Whether the player is aiming by hand, so that the semi-automatic aim stands aside.</summary>
    public bool IsForcingControlOnSemiAutomaticShooting { get; set; }

    private Vector2 ShipPosition => _playerSystem.Player.Tr.Position;

    public void MoveAim(Vector2 direction, float magnitude) =>
        _shootAim.MoveAim(ShipPosition, ShipPosition + direction * (_maxVisualRangeFromPlayer * magnitude));

    public void BeginFire() => _shootAim.BeginFire();

    public void StopFire() => _shootAim.StopFire();

    protected override void OnEnabled()
    {
        _look = _inputAsset["Gameplay"]["Look"];
        _fire = _inputAsset["Gameplay"]["Fire"];
    }

    protected override void OnFrame()
    {
        if (!_playerSystem.IsPlayerSpawned)
            return;

        _stickToMovingCamera.IsEnabled = false;
        var look = _look.Value;
        var mode = _automaticShootAim.AimMode;
        var usesMouse = Input.Scheme == ControlScheme.KeyboardAndMouse;
        var isForcing = IsForcingControlOnSemiAutomaticShooting = usesMouse ? _fire.IsPressed : look != Vector2.Zero;
        if (mode == AimMode.Automatic
            || (mode == AimMode.SemiAutomatic && !isForcing && _automaticShootAim.IsThereSomethingToHit))
            return;

        // In a menu the pointer reads zero, which would send the reticle to the corner of the screen.
        if (!_look.IsEnabled)
            StopFire();
        else if (usesMouse)
            AimWithMouse(look, isByHand: mode == AimMode.Manual || isForcing);
        else if (Input.Scheme == ControlScheme.Gamepad)
            AimWithStick(look);
    }

    private void AimWithMouse(Vector2 pointer, bool isByHand)
    {
        _stickToMovingCamera.IsEnabled = isByHand;
        _shootAim.MoveAim(ShipPosition, MainCameraReference.Camera.ScreenToWorld(pointer));
        if (!_fire.IsPressed)
            StopFire();
        else if (!UIEvents.IsPointerOverUI())
            BeginFire();
    }

    private void AimWithStick(Vector2 deflection)
    {
        if (deflection == Vector2.Zero)
        {
            StopFire();
            return;
        }

        MoveAim(deflection, deflection.Length());
        BeginFire();
    }
}
