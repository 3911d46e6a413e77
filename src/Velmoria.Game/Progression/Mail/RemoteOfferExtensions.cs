namespace Velmoria.Progression;

/// <summary>The rules that mail and gift codes share.</summary>
public static class RemoteOfferExtensions
{
    /// <summary>The reward system claims nothing at any other time, and an offer must not be used up for nothing.</summary>
    public static bool CanClaimNow => GameManager.Instance.CurrentGameState == GameManager.GameState.Loadout;

    public static bool HasExpired(this IRemoteOffer offer, CloudCode.Time serverTime) =>
        serverTime.FormattedDate >= offer.Expiration;

    public static bool IsForThisBuild(this IRemoteOffer offer) =>
        string.IsNullOrEmpty(offer.BuildVersion) || offer.BuildVersion == App.Version;

    /// <summary>Skips those that the game does not know.</summary>
    public static IReward[] CreateRewards(this IRemoteOffer offer) =>
        [.. offer.Rewards.Select(resource => resource?.TryCreateReward()).OfType<IReward>()];
}
