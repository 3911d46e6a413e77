namespace Velmoria.Presentation;

/// <summary>A short message for the console during a match.</summary>
public sealed class GameplaySystemNotification
{
    [Authored] private LocalizedString _content = new();

    private readonly string? _resolvedContent;

    public GameplaySystemNotification()
    {
    }

    public GameplaySystemNotification(string content, NotificationPriority priority)
        : this(null, content, priority)
    {
    }

    public GameplaySystemNotification(Sprite? sprite, string content, NotificationPriority priority)
    {
        Sprite = sprite;
        _resolvedContent = content;
        NotificationPriority = priority;
    }

    [Authored] public Sprite? Sprite { get; private set; }
    [Authored] public NotificationPriority NotificationPriority { get; private set; }

    /// <summary>Seconds that it may wait for its turn before it is dropped.</summary>
    [Authored] public float RelevantTimeWindow { get; private set; } = 10f;

    /// <summary>Seconds before this same object is accepted again.</summary>
    [Authored] public float RepeatDelay { get; private set; } = 30f;

    public string Content => string.IsNullOrWhiteSpace(_resolvedContent) ? _content.Resolve() : _resolvedContent;
}
