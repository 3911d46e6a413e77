/*
 * Groups rewards for RewardSystem, whose bundle overload of ClaimReward hands the Rewards list to
 * ClaimRewards, because the bundle's own Claim pays nothing.
 */
namespace Velmoria.Progression;

/// <summary>Several rewards together. Only <see cref="RewardSystem"/> can claim them.</summary>
public sealed class RewardBundle : Reward
{
    [Authored] private Reward[] _rewards = [];

    public IReadOnlyList<IReward> Rewards => _rewards;

    public override string Description => "";

    public override Asset? RewardItem => null;

    public IEnumerator<IReward> GetEnumerator() => Rewards.GetEnumerator();

    public override void Claim(int amount)
    {
    }
}
