/*
 * BindToPlayer points the follower, the inner bar and FollowHp at one player, whose changes in hit
 * points then decide whether the bar shows. Damage brings it in at once, while full health only
 * schedules its hiding. Disposal of the player hides it without delay, and revival brings it back.
 * _pendingHide holds the one scheduled hide, which both Appear and Disappear cancel.
 */
namespace Velmoria.Presentation;

/// <summary>The health bar that rides with the ship. It shows only while the ship is hurt.</summary>
public sealed class PlayerHpBarHandler : Component
{
    [Authored] private HealthBar _healthBar = null!;
    [Authored] private FollowTarget _followTarget = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private RevivalHandler _revivalHandler = null!;
    [Authored] private EaseAnimator _easeAnimator = null!;
    [Authored] private EaseAnimation _appear = null!;
    [Authored] private EaseAnimation _disappear = null!;

    /// <summary>Seconds that the bar stays once it is full again.</summary>
    [Authored] private float _hideDelay = 1f;

    private Health? _health;
    private Routine? _pendingHide;
    private bool _isActive;

    public void BindToPlayer(Player player)
    {
        _followTarget.Target = player.Tr;
        _healthBar.BindToHealth(player.Health);
        // Lets go of the previous player's health, which would otherwise keep driving this bar.
        _health?.OnHpChanged -= FollowHp;
        _health = player.Health;
        _health.OnHpChanged += FollowHp;
    }

    protected override void OnEnabled()
    {
        _playerSystem.OnPlayerDisposed += Disappear;
        _revivalHandler.OnPlayerRevived += Reappear;
    }

    protected override void OnDisabled()
    {
        _playerSystem.OnPlayerDisposed -= Disappear;
        _revivalHandler.OnPlayerRevived -= Reappear;
    }

    protected override void OnDestroyed() => _health?.OnHpChanged -= FollowHp;

    private void FollowHp(Health health)
    {
        // Death itself changes nothing here; OnPlayerDisposed does the hiding.
        if (health.IsDead)
            return;

        // At full health a wait already begun is kept, so further changes do not prolong it.
        if (health.HpRatio < 1f)
            Appear();
        else if (_isActive)
            _pendingHide ??= StartRoutine(HideAfterDelay());
    }

    private void Disappear(Player player) => Disappear();

    private void Reappear(Player player)
    {
        // Shows the bar even at full health, where FollowHp then starts the delay that hides it.
        Appear();
        FollowHp(player.Health);
    }

    private IEnumerator HideAfterDelay()
    {
        yield return Wait.Seconds(_hideDelay);
        Disappear();
    }

    private void Appear()
    {
        // Comes before the check, so that damage during the delay keeps a bar that is still
        // active.
        CancelPendingHide();
        if (_isActive)
            return;

        _isActive = true;
        _easeAnimator.Play(_appear);
    }

    /// <remarks>Plays on a bar that is hidden already, too, which leaves it hidden.</remarks>
    private void Disappear()
    {
        CancelPendingHide();
        _isActive = false;
        _easeAnimator.Play(_disappear);
    }

    private void CancelPendingHide()
    {
        StopRoutine(_pendingHide);
        _pendingHide = null;
    }
}
