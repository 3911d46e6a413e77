/*
 * Preview sends the wrapped notification through the handler found in the scene, so the repeat
 * delay applies to previews as well.
 */
namespace Velmoria.Presentation;

/// <summary>A notification that is written in the content.</summary>
public sealed class GameplaySystemNotificationWrapper : Asset
{
    [Authored] public GameplaySystemNotification Notification { get; private set; } = new();

    public void Preview()
    {
        if (Scene.Find<GameplaySystemNotificationHandler>() is { } handler)
            handler.Notify(Notification);
        else
            Log.Warning("Could not find the dialogue system!");
    }
}
