namespace Velmoria.Progression;

/// <summary>Rewards that the remote configuration holds out for a time: a mail or a gift code.</summary>
public interface IRemoteOffer
{
    /// <summary>The only version of the game that it is for. Empty means all.</summary>
    string? BuildVersion { get; }

    /// <summary>In server time.</summary>
    DateTime Expiration { get; }

    IReadOnlyList<RewardResource?> Rewards { get; }
}
