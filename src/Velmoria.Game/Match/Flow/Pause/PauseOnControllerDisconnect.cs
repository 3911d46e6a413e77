namespace Velmoria.Match;

/// <summary>Pauses when a gamepad is unplugged while the player is using one.</summary>
public sealed class PauseOnControllerDisconnect : Component
{
    [Authored] private PauseHandler _pauseHandler = null!;

    protected override void OnStarted() => Input.GamepadRemoved += PauseIfInUse;

    protected override void OnDestroyed() => Input.GamepadRemoved -= PauseIfInUse;

    private void PauseIfInUse(Gamepad gamepad)
    {
        if (Input.Scheme == ControlScheme.Gamepad)
            _pauseHandler.TryPauseGameplay(transitionToPauseUi: true);
    }
}
