namespace Velmoria.Presentation;

public sealed partial class GameplaySystemNotificationHandler
{
    /// <summary>What the handler remembers of a notification object, for as long as the scene lasts.</summary>
    private sealed class NotificationInformation
    {
        /// <summary>Game time in seconds, at which it was last queued.</summary>
        public float LastInsertionTime { get; set; }
    }
}
