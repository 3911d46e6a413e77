namespace Velmoria.Progression;

/// <summary>Pays a reward when its entity dies. Like any claim, that works in the menus only.</summary>
public sealed class RewardOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _deathSubscriber = new();

    /// <summary>Whether the reward is paid, or the bundle.</summary>
    [Authored] private bool _singleReward = true;

    [Authored] private Reward? _reward;
    [Authored] private RewardBundle? _rewardBundle;

    // Made once, so that leaving does not make another.
    private Action<Health>? _payReward;

    protected override void OnStarted() => _deathSubscriber.Subscribe(_health, _payReward ??= Reward);

    protected override void OnDestroyed() => _deathSubscriber.Unsubscribe(_health, _payReward ??= Reward);

    private void Reward(Health health)
    {
        if (_singleReward && _reward is not null)
            RewardSystem.Instance.ClaimReward(_reward);
        else if (!_singleReward && _rewardBundle is not null)
            RewardSystem.Instance.ClaimReward(_rewardBundle);
    }
}
