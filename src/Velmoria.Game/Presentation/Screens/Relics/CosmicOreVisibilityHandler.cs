/*
 * Decides on every frame whether the ore counter should be visible, from the game state, the pause
 * screen and the ship's distance to the markets. Show and Hide act only when IsShowing has to
 * change, which lets the check run on each frame without restarting an animation.
 */
namespace Velmoria.Presentation;

/// <summary>Shows the ore counter only where it matters: on the pause screen, and near a rift market.</summary>
public sealed class CosmicOreVisibilityHandler : Component
{
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private EaseAnimator _easeAnimator = null!;
    [Authored] private EaseAnimationIdentifier _openId = null!;
    [Authored] private EaseAnimationIdentifier _closeId = null!;
    [Authored] private UIScreen _pauseScreen = null!;

    /// <summary>Units from the ship to a rift market.</summary>
    [Authored] private float _proximityRadius = 1f;

    public bool IsShowing { get; private set; }

    protected override void OnFrame() => TryRefresh();

    private void TryRefresh()
    {
        // Game over hides the counter even if the pause screen is open or a market is near.
        if (_gameManager.CurrentGameState != GameManager.GameState.GameOver && (_pauseScreen.IsOpen || IsNearRiftMerchant()))
            Show();
        else
            Hide();
    }

    /// <summary>Each animation plays once for each change.</summary>
    private void Show()
    {
        if (IsShowing)
            return;

        IsShowing = true;
        _easeAnimator.PlayWithId(_openId);
    }

    private void Hide()
    {
        // IsShowing starts false, so no closing animation plays before the first opening.
        if (!IsShowing)
            return;

        IsShowing = false;
        _easeAnimator.PlayWithId(_closeId);
    }

    private bool IsNearRiftMerchant()
    {
        // Player is read only once a ship has spawned.
        if (!_playerSystem.IsPlayerSpawned)
            return false;

        var ship = _playerSystem.Player.Transform.Position;
        var markets = RiftMarketRegistry.Markets;
        for (int i = 0; i < markets.Count; i++)
        {
            // Squares are compared, which needs no root: with a radius of 3, an offset of (1, 2)
            // gives 5 <= 9, so it is near.
            if (Vector2.DistanceSquared(markets[i].Position, ship) <= _proximityRadius * _proximityRadius)
                return true;
        }

        return false;
    }
}
