namespace Velmoria.Presentation;

/// <summary>Takes the console when its screen opens. The results have one, for the relics that a run earned.</summary>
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
