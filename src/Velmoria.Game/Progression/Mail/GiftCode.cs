namespace Velmoria.Progression;

/// <summary>A code that pays rewards once. Its fields are named as in the remote configuration.</summary>
[Saved]
public sealed class GiftCode : IRemoteOffer
{
    [Authored] private string? id;
    [Authored] private string? buildVersion;
    [Authored] private DateTime expiration;
    [Authored] private RewardResource?[]? rewards;

    public string Id => id ?? "";

    public string? BuildVersion => buildVersion;

    public DateTime Expiration => expiration;

    public IReadOnlyList<RewardResource?> Rewards => rewards ?? [];
}
