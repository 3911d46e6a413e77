/*
 * Builds the rows of the mail box once in the component's life. CheckForReadiness runs at the
 * start and on both arrival events, and the first time that settings and server time are both
 * there it calls FetchMailEntries. That filters the mail, finds or creates each saved state and
 * makes a row for it. Deletions come back through DeleteMailButton's event, and UpdateMailEntries
 * then brings the selection, unread count and empty message into line with the rows.
 */
namespace Velmoria.Progression;

/// <summary>Lists the valid mail, once both the remote configuration and the server's time have arrived.</summary>
public sealed class MailBox : Component
{
    [Authored] private UIScreen _mailBoxUIScreen = null!;
    [Authored] private RemoteConfigSystem _remoteConfig = null!;
    [Authored] private CloudCode _cloudCode = null!;
    [Authored] private MailEntry _mailEntry = null!;
    [Authored] private Transform _mailList = null!;
    [Authored] private SceneObject _noMailsMessage = null!;
    [Authored] private MailBoxButton? _mailBoxButton;

    private readonly List<MailEntry> _mailEntries = [];
    /// <summary>
    /// The screen's own default, taken before a row replaces it, so that it can return when the
    /// last mail goes.
    /// </summary>
    private SceneObject? _selectionWhenEmpty;
    /// <summary>
    /// Without it, each later load of settings would add the same rows again.
    /// </summary>
    private bool _hasListed;

    public IReadOnlyList<MailEntry> MailEntries => _mailEntries;

    private static Dictionary<string, MailState> States => GameStatsSaveSystem.Data.Mails;

    /// <summary>
    /// A mail with no saved state yet passes the first test, as null does not match the pattern.
    /// Without a server time no mail is valid.
    /// </summary>
    public bool IsMailAValidEntry(Mail mail) =>
        States.GetValueOrDefault(mail.Title) is not { HasBeenDeleted: true }
        && _cloudCode.ServerTime is { } now
        && !mail.HasExpired(now)
        && mail.IsForThisBuild();

    protected override void OnStarted()
    {
        _selectionWhenEmpty = _mailBoxUIScreen.DefaultSelection;
        _remoteConfig.OnNewSettingsLoaded += CheckForReadiness;
        _cloudCode.OnServerTimeObtained += CheckForReadiness;
        DeleteMailButton.OnMailDeleted += RemoveMailFromEntries;
        // Either arrival may have come before the subscriptions above, so the state is also
        // checked directly.
        CheckForReadiness();
    }

    protected override void OnDestroyed()
    {
        _remoteConfig.OnNewSettingsLoaded -= CheckForReadiness;
        _cloudCode.OnServerTimeObtained -= CheckForReadiness;
        DeleteMailButton.OnMailDeleted -= RemoveMailFromEntries;
    }

    /// <summary>
    /// A title seen before gives back its saved state, with the mail as first received, even if the
    /// remote text has changed since. A new title gets a state stamped with the device's time.
    /// </summary>
    private static MailState Receive(Mail mail) =>
        States.GetValueOrDefault(mail.Title) ?? (States[mail.Title] = new MailState(mail, Time.Now));

    private void CheckForReadiness()
    {
        if (_hasListed || !_remoteConfig.HasLoadedSettings || !_cloudCode.HasObtainedServerTime)
            return;

        _hasListed = true;
        FetchMailEntries();
    }

    private void FetchMailEntries()
    {
        // Newest first. The sort is stable, so mails with the same date keep the order of the
        // configuration.
        foreach (var state in _remoteConfig.Mails.Where(IsMailAValidEntry).Select(Receive).OrderByDescending(s => s.ReceivedDate))
        {
            var entry = Instantiate(_mailEntry, _mailList);
            entry.Initiate(state);
            _mailEntries.Add(entry);
        }

        UpdateMailEntries();
    }

    private void UpdateMailEntries()
    {
        _mailBoxUIScreen.DefaultSelection = _mailEntries.Count > 0 ? _mailEntries[0].Object : _selectionWhenEmpty;
        _mailBoxButton?.UpdateMailCount();
        _mailList.Object.SetActive(_mailEntries.Count > 0);
        _noMailsMessage.SetActive(_mailEntries.Count == 0);
    }

    private void RemoveMailFromEntries(DeleteMailButton button)
    {
        // Mails of one title share a state, and go together.
        foreach (var entry in _mailEntries.FindAll(entry => entry.MailState.HasBeenDeleted))
        {
            // FindAll returned a list of its own, so removing here does not disturb the loop.
            _mailEntries.Remove(entry);
            entry.Object.Destroy();
        }

        UpdateMailEntries();
    }
}
