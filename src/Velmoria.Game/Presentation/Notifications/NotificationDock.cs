namespace Velmoria.Presentation;

/// <summary>Takes the console over when its screen opens. The results have one, since a run's relics are announced last.</summary>
public sealed class NotificationDock : UIComponent
{
    [Authored] private UIScreen _screen = null!;
    [Authored] private GameplaySystemNotificationHandler _handler = null!;

    protected override void OnStarted() => _screen.OnStateChanged += TakeConsole;

    protected override void OnDestroyed() => _screen.OnStateChanged -= TakeConsole;

    private void TakeConsole(bool isOpen)
    {
        if (!isOpen)
            return;

        _handler.Rect.SetParent(Rect, keepWorldPose: false);
        _handler.Rect.AnchoredPosition = Vector2.Zero;
    }
}
