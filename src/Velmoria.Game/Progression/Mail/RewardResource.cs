namespace Velmoria.Progression;

/// <summary>One reward of a mail or a gift code, as the remote configuration names it.</summary>
[Saved]
public sealed class RewardResource
{
    /// <summary>The key of one of the reward system's samples, in exact case.</summary>
    public string? ID { get; set; }

    /// <summary>Carried, but not read.</summary>
    public string? Type { get; set; }

    public int Amount { get; set; }

    public IReward? TryCreateReward() =>
        RewardSystem.Instance.TryCreateRewardFromID(ID ?? "", Amount, out var reward) ? reward : null;
}
