/*
 * Turns match events into calls to LockOption and UnlockOption on one row, and listens only while
 * enabled.
 */
namespace Velmoria.Presentation;

/// <summary>Locks its row while a match is being played.</summary>
public sealed class KeepSettingLockedDuringMatch : Component
{
    [Authored] private MultipleChoiceSettingButton _multipleChoiceSettingButton = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;

    protected override void OnEnabled()
    {
        // A match that is already running raised its event before this subscription, so the state
        // has to be checked once by hand.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            _multipleChoiceSettingButton.LockOption();
        _gameManager.OnMatchBegan += _multipleChoiceSettingButton.LockOption;
        _gameOverSystem.OnGameEnded += Unlock;
    }

    protected override void OnDisabled()
    {
        _gameManager.OnMatchBegan -= _multipleChoiceSettingButton.LockOption;
        _gameOverSystem.OnGameEnded -= Unlock;
    }

    /// <summary>
    /// The row unlocks whether or not the player survived.
    /// </summary>
    private void Unlock(bool survived) => _multipleChoiceSettingButton.UnlockOption();
}
