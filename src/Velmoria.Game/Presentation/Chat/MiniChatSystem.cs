/*
 * Play only queues: it finds the speaker's state, or makes one with a bubble from the pool, and
 * adds the message. OnFrame then moves every state on through Advance, which shows a message,
 * counts down its time and, once the queue is empty, plays the disappearance and waits for it to
 * end. After that, or when the speaker no longer exists, the state is dropped and the bubble goes
 * back to the pool, so a later message starts afresh.
 */
namespace Velmoria.Presentation;

/// <summary>Gives each speaker a bubble and a queue, and shows its messages one after another.</summary>
public sealed class MiniChatSystem : LazyReference<MiniChatSystem>
{
    [Authored] private MiniChat _defaultMiniChat = null!;
    [Authored] private EaseAnimation _defaultAppearanceAnim = null!;
    [Authored] private EaseAnimation _defaultDisappearanceAnim = null!;

    private readonly Dictionary<Transform, MiniChatState> _messengers = [];
    private readonly List<Transform> _messengersToRemove = [];
    private readonly ObjectPool<MiniChat> _pool;

    /// <summary>
    /// The first lambda reads _defaultMiniChat when the pool calls it, not in this constructor,
    /// where the field is still null.
    /// </summary>
    public MiniChatSystem() => _pool = new ObjectPool<MiniChat>(
        () => Instantiate(_defaultMiniChat),
        bubble => bubble.Object.SetActive(true),
        bubble => bubble.Object.SetActive(false),
        bubble => bubble.Object.Destroy());

    /// <summary>The speaker's first message places the bubble, and later ones do not move it.</summary>
    /// <remarks>
    /// Each message keeps the variables and the filter that came with it: were they the speaker's, a remark still queued
    /// would show the numbers of a later one.
    /// </remarks>
    public void Play(
        Transform source,
        MiniChatMessage message,
        Vector2 offset = default,
        Dictionary<string, LocalVariable>? customLocalizationVars = null,
        Func<string, string>? textFilter = null)
    {
        if (!_messengers.TryGetValue(source, out var state))
        {
            _messengers[source] = state = new MiniChatState(_pool.Take());
            // A reused bubble still holds its last speaker's words, and the new message shows only
            // once Advance takes it from the queue.
            state.MiniChat.RichTextAnimator.Text.Text = "";
            state.MiniChat.Attach(source, message.LocalPosition + offset, message.Scale);
        }
        else if (message.OverridePreviousMsgs)
        {
            state.Messages.Clear();
            // Zero ends the current message without a disappearance: the next Advance finds the
            // new message queued and sets UnsetTimer, and the one after shows it.
            state.Timer = 0f;
        }

        // Copies the dictionary, so that entries the caller adds or removes later do not reach a
        // waiting message.
        state.Messages.Enqueue(new QueuedMessage(message, customLocalizationVars is null ? null : new(customLocalizationVars), textFilter));
    }

    protected override void OnFrame()
    {
        float dt = Time.Delta;
        foreach (var (speaker, state) in _messengers)
        {
            if (!speaker.Exists())
                _messengersToRemove.Add(speaker);
            else if (!Advance(state, dt))
                _messengersToRemove.Add(speaker);
        }

        // Removal waits until the walk over the dictionary is done.
        foreach (var speaker in _messengersToRemove)
        {
            var state = _messengers[speaker];
            state.Messages.Clear();
            _messengers.Remove(speaker);
            _pool.Release(state.MiniChat);
        }

        _messengersToRemove.Clear();
    }

    /// <returns>False once the bubble has gone.</returns>
    private bool Advance(MiniChatState state, float dt)
    {
        // The countdown stops at 0, so it cannot reach UnsetTimer by itself.
        if (Math.Abs(state.Timer - MiniChatState.UnsetTimer) < 0.001f && state.Messages.TryDequeue(out var next))
        {
            (state.LastChatMessage, state.IsExpiring, state.Timer) = (next.Message, false, next.Message.Duration);
            Show(state.MiniChat, next);
        }

        // The frame that shows a message already counts: 5 seconds at a delta of 0.02 leave 4.98.
        // With a duration of 0, the same call goes on to the next message or the disappearance.
        state.Timer = MathF.Max(state.Timer - dt, 0f);
        if (state.Timer > 0f)
            return true;

        // The next message shows on the frame after.
        if (state.Messages.Count > 0)
        {
            state.Timer = MiniChatState.UnsetTimer;
            return true;
        }

        // A message queued during the disappearance is caught by the check above, so the bubble
        // stays and speaks again.
        if (!state.IsExpiring)
        {
            state.IsExpiring = true;
            state.MiniChat.RichTextAnimator.Play(state.LastChatMessage?.OverrideDisappearance ?? _defaultDisappearanceAnim);
            return true;
        }

        if (state.MiniChat.RichTextAnimator.IsPlaying)
            return true;
        state.IsExpiring = false;
        return false;
    }

    private void Show(MiniChat bubble, QueuedMessage queued)
    {
        var (message, customLocalizationsVars, textFilter) = queued;
        var text = "";
        if (message.Messages.Count > 0)
        {
            var line = message.Messages[Rng.Range(0, message.Messages.Count)];
            // Set when the message's turn comes, right before the line is resolved, and not when
            // it was queued.
            foreach (var (name, value) in customLocalizationsVars ?? [])
                line.Set(name, value);
            text = line.Resolve();
        }

        // Without lines the text is empty, yet the bubble still lasts its duration. A filter that
        // returns null leaves the text as it was.
        bubble.Show(textFilter?.Invoke(text) ?? text, message.Color, message.OverrideAppearance ?? _defaultAppearanceAnim);
    }

    private readonly record struct QueuedMessage(
        MiniChatMessage Message, Dictionary<string, LocalVariable>? CustomLocalizationsVars, Func<string, string>? TextFilter);

    private sealed class MiniChatState(MiniChat miniChat)
    {
        public const float UnsetTimer = -1000f;

        public MiniChat MiniChat => miniChat;

        public Queue<QueuedMessage> Messages { get; } = [];

        public MiniChatMessage? LastChatMessage { get; set; }

        /// <summary>Seconds left of the current message, or <see cref="UnsetTimer"/> when the next one is due.</summary>
        public float Timer { get; set; } = UnsetTimer;

        /// <summary>
        /// Makes the disappearance start once. Showing another message clears it.
        /// </summary>
        public bool IsExpiring { get; set; }
    }
}
