namespace Velmoria.Progression;

/// <summary>Claims all the rewards of the open mail.</summary>
public sealed class ClaimMailRewardsButton : Component, IClickHandler
{
    public static event Action<ClaimMailRewardsButton>? OnRewardsClaimed;

    public MailEntry? CurrentMailEntry { get; private set; }

    public void Initiate(MailEntry entry)
    {
        CurrentMailEntry = entry;
        Object.SetActive(entry.HasUnclaimedRewards);
    }

    public void OnClick(PointerEvent pointer) => ClaimRewards();

    public void ClaimRewards()
    {
        if (CurrentMailEntry is not { HasUnclaimedRewards: true } entry || !RewardSystem.CanClaim)
            return;

        // Marked first, so that no save holds the rewards without the mark.
        entry.MailState.IsClaimed = true;
        if (entry.Mail.CreateRewards() is { Length: > 0 } rewards)
            RewardSystem.Instance.ClaimRewards(rewards);
        GameStatsSaveSystem.Save();
        OnRewardsClaimed?.Invoke(this);
        Object.SetActive(false);
    }
}
