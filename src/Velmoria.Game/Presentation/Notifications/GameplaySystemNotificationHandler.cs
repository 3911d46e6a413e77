/*
 * Notify and NotifyBarrier place notes in four queues, one for each priority, and the DisplayNotes
 * routine takes them out one at a time and hands each to Show, which waits until the console is
 * ready for the next. Both entry points first record the time in _notificationDetails, because the
 * loop later reads that entry to decide whether a note is stale. Coalescing keys stay in
 * _pendingKeys from queueing until the note has had its turn.
 */
namespace Velmoria.Presentation;

/// <summary>Types notifications into the console one at a time, the most urgent first, without repeats or stale news.</summary>
public sealed partial class GameplaySystemNotificationHandler : LazyReference<GameplaySystemNotificationHandler>
{
    /// <summary>
    /// The bound is strict: with 4 characters left the text counts as erased, with 5 it does not.
    /// </summary>
    private const int NearlyErased = 5;

    [Authored] private RichTextConsole _console = null!;
    [Authored] private Image _icon = null!;
    [Authored] private CanvasGroupAnimator _iconAnimator = null!;
    [Authored] private EaseAnimationIdentifier _openId = null!;
    [Authored] private EaseAnimationIdentifier _closeId = null!;

    /// <summary>Characters per second.</summary>
    [Authored] private float _defaultTypingSpeed = 30f;

    /// <summary>Seconds.</summary>
    [Authored] private float _delayAfterMsgBeforeShowingNewMsg = 0.2f;

    /// <summary>By priority.</summary>
    private readonly Queue<QueuedNote>[] _queues = [new(), new(), new(), new()];

    /// <summary>
    /// Keys of notes that are queued or on screen. A key leaves only after its note's turn, so a
    /// second note is held off during display too.
    /// </summary>
    private readonly HashSet<string> _pendingKeys = [];
    /// <summary>
    /// Keyed by object identity, so two notifications with equal text have separate repeat delays.
    /// </summary>
    private readonly Dictionary<GameplaySystemNotification, NotificationInformation> _notificationDetails = [];
    private Routine? _displayLoop;

    public bool IsDisplaying { get; private set; }

    public UIRect Rect => (UIRect)Transform;

    public bool IsFinishingTextCancellation => !_console.TextTypeConsole.IsTyping && _console.VisibleCount < NearlyErased;

    public int GetNotificationCount() => _queues.Sum(queue => queue.Count);

    /// <param name="notification">The same object is refused within its repeat delay.</param>
    /// <param name="coalesceKey">While a note with this key is pending, no other with it is queued.</param>
    public void Notify(GameplaySystemNotification notification, string? coalesceKey = null)
    {
        // An object that was never queued has no entry and passes. With a delay of 30 and a last
        // insertion at 100, a call at 129 is refused and one at 130 goes through.
        if (_notificationDetails.TryGetValue(notification, out var details)
            && Time.Elapsed - details.LastInsertionTime < notification.RepeatDelay)
        {
            return;
        }

        RecordInsertion(notification);
        var note = new QueuedNote(notification, notification.NotificationPriority, coalesceKey, IsBarrier: false, null);
        if (string.IsNullOrEmpty(coalesceKey) || _pendingKeys.Add(coalesceKey))
            Enqueue(note);
    }

    /// <summary>Queues a note as critical, even if it is a repeat.</summary>
    public void NotifyBarrier(GameplaySystemNotification notification, Action? onAfterDisplay)
    {
        // The entry must exist before the note is queued, since DisplayNotes indexes the
        // dictionary without a check and would throw on a missing object.
        RecordInsertion(notification);
        Enqueue(new QueuedNote(notification, NotificationPriority.Critical, null, IsBarrier: true, onAfterDisplay));
    }

    public void ListenToIncomingMessages()
    {
        // Stopping the earlier routine first keeps a single loop on the queues and the console.
        StopRoutine(_displayLoop);
        _displayLoop = StartRoutine(DisplayNotes());
    }

    protected override void OnStarted() => ListenToIncomingMessages();

    private void RecordInsertion(GameplaySystemNotification notification)
    {
        if (!_notificationDetails.TryGetValue(notification, out var details))
            _notificationDetails[notification] = details = new NotificationInformation();
        details.LastInsertionTime = Time.Elapsed;
    }

    /// <summary>
    /// The enum value is the queue's index, so a new priority needs a further queue. An undefined
    /// value goes to the lowest queue instead of indexing out of range.
    /// </summary>
    private void Enqueue(QueuedNote note) => _queues[Enum.IsDefined(note.Priority) ? (int)note.Priority : 0].Enqueue(note);

    private IEnumerator DisplayNotes()
    {
        while (true)
        {
            // FindLast searches from the Critical end, so a higher priority goes first, while
            // notes within one queue keep their order of arrival. With all queues empty it gives
            // null and the turn is skipped.
            if (Array.FindLast(_queues, static queue => queue.Count > 0)?.Dequeue() is { } note)
            {
                IsDisplaying = true;
                var insertion = _notificationDetails[note.Notification].LastInsertionTime;
                // Queued at 100 with a window of 10, a note is still shown at 110 but skipped
                // after that. Queueing the same object again renews the time for its waiting
                // copies.
                if (Time.Elapsed <= insertion + note.Notification.RelevantTimeWindow)
                    yield return Show(note.Notification);

                _pendingKeys.Remove(note.CoalesceKey ?? "");
                // The callback runs even when the text was skipped as stale, and IsDisplaying is
                // still true while it does.
                if (note.IsBarrier)
                    note.OnAfterDisplay?.Invoke();
                IsDisplaying = false;
            }

            // Gives up the frame on every turn; without it an empty set of queues would spin here
            // forever.
            yield return null;
        }
    }

    private IEnumerator Show(GameplaySystemNotification notification)
    {
        // The last note of a series erases itself; the others are typed over.
        var isLast = GetNotificationCount() == 0;
        _console.TextTypeConsole.Frequency = _defaultTypingSpeed;
        _console.TextTypeConsole.TextCleanup = isLast;
        _console.AnimateNewMessage(notification.Content);
        if (notification.Sprite is null)
        {
            _iconAnimator.CanvasGroup.Alpha = 0f;
        }
        else
        {
            _icon.Sprite = notification.Sprite;
            _iconAnimator.PlayWithId(_openId);
        }

        // A last note holds the loop until its text is nearly erased, any other only until it is
        // typed. The choice was made before typing, so a note that arrives meanwhile doesn't cut
        // the erasing short.
        while (isLast ? !IsFinishingTextCancellation : _console.TextTypeConsole.IsTyping)
            yield return null;

        if (notification.Sprite is not null)
            _iconAnimator.PlayWithId(_closeId);
        yield return Wait.Seconds(_delayAfterMsgBeforeShowingNewMsg);
    }

    /// <summary>
    /// Priority is stored beside the notification because a barrier is queued as Critical whatever
    /// its notification says.
    /// </summary>
    private readonly record struct QueuedNote(
        GameplaySystemNotification Notification,
        NotificationPriority Priority,
        string? CoalesceKey,
        bool IsBarrier,
        Action? OnAfterDisplay);
}
