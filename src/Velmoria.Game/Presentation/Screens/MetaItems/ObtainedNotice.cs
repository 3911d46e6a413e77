namespace Velmoria.Presentation;

/// <summary>Announces something that the player has gained: an item, an artifact, a relic or a mission's reward.</summary>
public abstract class ObtainedNotice : Component
{
    [Authored] private GameplaySystemNotificationHandler _gameplaySystemNotificationHandler = null!;

    /// <summary>It can use "title", and "color" as six hexadecimal digits.</summary>
    [Authored] private LocalizedString _message = new();

    protected static bool IsInGameplay => GameManager.Instance.CurrentGameState == GameManager.GameState.Gameplay;

    protected void Announce(Sprite icon, string title, Color color)
    {
        _message.Set("color", color.ToHex().TrimStart('#'));
        _message.Set("title", title);
        var notification = new GameplaySystemNotification(icon, _message.Resolve(), NotificationPriority.Normal);
        _gameplaySystemNotificationHandler.Notify(notification, null);
    }
}
