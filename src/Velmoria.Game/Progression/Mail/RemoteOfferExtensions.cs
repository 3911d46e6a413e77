namespace Velmoria.Progression;

/// <summary>The rules that mail and gift codes share.</summary>
public static class RemoteOfferExtensions
{
    public static bool HasExpired(this IRemoteOffer offer, CloudCode.Time serverTime) =>
        serverTime.FormattedDate >= offer.Expiration;

    public static bool IsForThisBuild(this IRemoteOffer offer) =>
        string.IsNullOrEmpty(offer.BuildVersion) || offer.BuildVersion == App.Version;

    /// <summary>Skips those that the game does not know.</summary>
    public static IReward[] CreateRewards(this IRemoteOffer offer) =>
        [.. offer.Rewards.Select(resource => resource?.TryCreateReward()).OfType<IReward>()];
}
