namespace Velmoria.Presentation;

/// <summary>Holds the player's chosen nebula in the menus, and lets go of it when a match begins.</summary>
public sealed class LockedMenuNebulaHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private StarfieldVisualHandler _starfieldVisualHandler = null!;

    public void LockNebulae(Nebulae nebula) => _starfieldVisualHandler.LockSpecificNebula(nebula, 0f);

    public void ReleaseNebulae() => _starfieldVisualHandler.ReleaseSpecificNebula(0f);

    protected override void OnEnabled()
    {
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            ReleaseNebulae();
        _gameManager.OnMatchBegan += ReleaseNebulae;
    }

    protected override void OnDisabled() => _gameManager.OnMatchBegan -= ReleaseNebulae;
}
