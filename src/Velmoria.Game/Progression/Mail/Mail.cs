namespace Velmoria.Progression;

/// <summary>A message from the game's operators. Its fields are named as in the remote configuration.</summary>
[Saved]
public sealed class Mail : IRemoteOffer
{
    [Authored] private string? title;
    [Authored] private string? body;
    [Authored] private string? buildVersion;
    [Authored] private DateTime expiration;
    [Authored] private RewardResource?[]? rewards;

    /// <summary>Also what identifies the mail.</summary>
    public string Title => title ?? "";

    public string Body => body ?? "";

    public string? BuildVersion => buildVersion;

    public DateTime Expiration => expiration;

    public IReadOnlyList<RewardResource?> Rewards => rewards ?? [];

    /// <summary>A title or body that is a string's key shows in the player's language, and any other as written.</summary>
    public static string Translate(string text) =>
        Localization.Strings.Contains(text) ? new LocalizedString(text).Resolve() : text;
}
