/*
 * Keeps the unread count and the envelope's picture current. The count is taken afresh from the
 * mail box's rows at the start, when a mail is opened and when the box lists or deletes mail. The
 * picture follows the screen's own state event.
 */
namespace Velmoria.Progression;

/// <summary>The envelope that leads to the mail box, with the count of unread mail.</summary>
public sealed class MailBoxButton : Component
{
    [Authored] private MailBox _mailBox = null!;
    [Authored] private Label _notificationNo = null!;
    [Authored] private UIScreen _mailBoxPanel = null!;
    [Authored] private Image _mailBoxButton = null!;
    [Authored] private SceneObject _notificationSymbol = null!;
    [Authored] private Sprite _open = null!;
    [Authored] private Sprite _close = null!;

    /// <summary>
    /// Before the box has listed anything there are no rows, so the count is 0 and the symbol
    /// hidden.
    /// </summary>
    public void UpdateMailCount()
    {
        var unread = _mailBox.MailEntries.Count(entry => !entry.MailState.IsRead);
        _notificationNo.Text = unread.ToString();
        _notificationSymbol.SetActive(unread > 0);
    }

    protected override void OnStarted()
    {
        MailEntry.OnMailEntrySelected += CountRead;
        _mailBoxPanel.OnStateChange += UpdateIcon;
        UpdateMailCount();
    }

    protected override void OnDestroyed()
    {
        MailEntry.OnMailEntrySelected -= CountRead;
        _mailBoxPanel.OnStateChange -= UpdateIcon;
    }

    /// <summary>
    /// The row sets IsRead before it raises the event, so the mail just opened is no longer
    /// counted.
    /// </summary>
    private void CountRead(MailEntry entry) => UpdateMailCount();

    private void UpdateIcon(bool openPanel) => _mailBoxButton.Sprite = openPanel ? _open : _close;
}
