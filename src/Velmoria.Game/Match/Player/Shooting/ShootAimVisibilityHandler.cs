/*
 * Turns events of the match, the input device and the gun's aim into calls that show or hide the
 * reticle. The handlers for the match start, the device and firing go through SetShown, which
 * remembers the last request and drops repeats. Enabling and the end of the game hide the reticle
 * directly, without touching that memory.
 */
namespace Velmoria.Match;

/// <summary>Shows the reticle while the ship fires, and all the time to a player who aims with the mouse alone.</summary>
public sealed class ShootAimVisibilityHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private AutomaticShootAim _automaticShootAim = null!;
    [Authored] private ShootAim _shootAim = null!;

    private bool _isShowingThroughBeginFire;

    private static bool UsesMouse => Input.Scheme == ControlScheme.KeyboardAndMouse;

    protected override void OnEnabled()
    {
        _shootAim.Hide();
        // If the match is already under way, its start event may have passed, so the device is
        // checked here.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            FollowDevice();

        _gameManager.OnMatchBegan += FollowDevice;
        Input.SchemeChanged += FollowDevice;
        _shootAim.OnBeginFire += Show;
        _shootAim.OnEndFire += TryHide;
        _gameOverSystem.OnGameEnded += HideForGood;
    }

    protected override void OnDisabled()
    {
        _gameManager.OnMatchBegan -= FollowDevice;
        Input.SchemeChanged -= FollowDevice;
        _shootAim.OnBeginFire -= Show;
        _shootAim.OnEndFire -= TryHide;
        _gameOverSystem.OnGameEnded -= HideForGood;
    }

    private void FollowDevice() => SetShown(UsesMouse);

    private void Show() => SetShown(true);

    private void TryHide()
    {
        // When firing ends, the reticle stays only for a mouse in manual aim mode; a gamepad or
        // another aim mode hides it.
        if (!UsesMouse || _automaticShootAim.AimMode != AimMode.Manual)
            SetShown(false);
    }

    private void HideForGood(bool survived) => _shootAim.Hide();

    private void SetShown(bool shown)
    {
        if (shown == _isShowingThroughBeginFire)
            return;

        _isShowingThroughBeginFire = shown;
        if (shown)
            _shootAim.Show();
        else
            _shootAim.Hide();
    }
}
