namespace Velmoria.Presentation;

/// <summary>Which of the waiting notifications is shown first.</summary>
public enum NotificationPriority
{
    Low,
    Normal,
    High,
    Critical,
}
