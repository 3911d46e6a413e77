using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>Claims and shows the rewards of mail and gift codes. Missions claim their own.</summary>
public sealed class RewardSystem : SerializedLazyReference<RewardSystem>
{
    [Authored] private MenuReward _menuReward = null!;
    [Authored] private SectionScreen _rewardPanel = null!;
    [Authored] private Sound? _claimRewardsSfx;

    /// <summary>By the ids with which the remote configuration names them.</summary>
    [Authored] private Dictionary<string, Reward> _idToRewardLinks = [];

    /// <summary>Rewards are claimed in the menus only.</summary>
    public static bool CanClaim => GameManager.Instance.CurrentGameState == GameManager.GameState.Loadout;

    public bool TryCreateRewardFromID(string id, int amountOverride, [NotNullWhen(true)] out IReward? reward)
    {
        reward = _idToRewardLinks.TryGetValue(id, out var sample) ? new RewardWrapper(sample, amountOverride) : null;
        if (reward is null)
            Log.Warning("No such reward sample with id: " + id + " is present!");
        return reward is not null;
    }

    public bool ClaimReward(IReward reward) => ClaimRewards([reward]);

    public bool ClaimReward(RewardBundle bundle) => ClaimRewards(bundle.Rewards);

    /// <returns>False, with nothing done, unless <see cref="CanClaim"/>.</returns>
    public bool ClaimRewards(IReadOnlyList<IReward> rewards)
    {
        if (!CanClaim)
            return false;

        _menuReward.ShowRewards(rewards);
        foreach (var reward in rewards)
            reward.Claim(reward.Amount);

        ScreenFlowSystem.Instance.TryOpenSectionScreen(_rewardPanel);
        AudioSystem.Instance.Play(_claimRewardsSfx);
        GameStatsSaveSystem.Save();
        return true;
    }

    /// <summary>A sample with an amount of its own, which holds whatever amount is claimed.</summary>
    private sealed class RewardWrapper(Reward reward, int amountOverride) : IReward
    {
        public Sprite Icon => reward.Icon;
        public string Title => reward.Title;
        public int Amount => amountOverride;

        public void Claim(int amount) => reward.Claim(amountOverride);
    }
}
