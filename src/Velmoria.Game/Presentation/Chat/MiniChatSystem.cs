namespace Velmoria.Presentation;

/// <summary>Gives each speaker a bubble and a queue, and shows its messages one after another.</summary>
public sealed class MiniChatSystem : LazyReference<MiniChatSystem>
{
    [Authored] private MiniChat _defaultMiniChat = null!;
    [Authored] private EaseAnimation _defaultAppearanceAnim = null!;
    [Authored] private EaseAnimation _defaultDisappearanceAnim = null!;

    private readonly Dictionary<Transform, MiniChatState> _messengers = [];
    private readonly ObjectPool<MiniChat> _pool;

    public MiniChatSystem() => _pool = new ObjectPool<MiniChat>(
        () => Instantiate(_defaultMiniChat),
        bubble => bubble.Object.SetActive(true),
        bubble => bubble.Object.SetActive(false),
        bubble => bubble.Object.Destroy());

    /// <summary>The speaker's first message places the bubble, and later ones do not move it.</summary>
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
            state.MiniChat.RichTextAnimator.Text.Text = "";
            state.MiniChat.Attach(source, message.LocalPosition + offset, message.Scale);
        }
        else if (message.OverridePreviousMsgs)
        {
            state.Messages.Clear();
            state.Timer = 0f;
        }

        // Put into words now, so that a later message's values cannot change it.
        var text = PickLine(message, customLocalizationVars);
        state.Messages.Enqueue((message, textFilter?.Invoke(text) ?? text));
    }

    protected override void OnFrame()
    {
        foreach (var (speaker, state) in _messengers)
        {
            if (speaker.Exists() && Advance(state))
                continue;

            _messengers.Remove(speaker);
            _pool.Release(state.MiniChat);
        }
    }

    private static string PickLine(MiniChatMessage message, Dictionary<string, LocalVariable>? variables)
    {
        if (message.Messages.Count == 0)
            return "";

        var line = message.Messages[Rng.Range(0, message.Messages.Count)];
        foreach (var (name, value) in variables ?? [])
            line.Set(name, value);
        return line.Resolve();
    }

    /// <returns>False once the bubble has gone.</returns>
    private bool Advance(MiniChatState state)
    {
        state.Timer -= Time.Delta;
        if (state.Timer > 0f)
            return true;

        if (state.Messages.TryDequeue(out var next))
        {
            (state.LastChatMessage, state.Timer, state.IsExpiring) = (next.Message, next.Message.Duration, false);
            state.MiniChat.Show(next.Text, next.Message.Color, next.Message.OverrideAppearance ?? _defaultAppearanceAnim);
            return true;
        }

        if (state.IsExpiring)
            return state.MiniChat.RichTextAnimator.IsPlaying;

        state.IsExpiring = true;
        state.MiniChat.RichTextAnimator.Play(state.LastChatMessage?.OverrideDisappearance ?? _defaultDisappearanceAnim);
        return true;
    }

    private sealed class MiniChatState(MiniChat miniChat)
    {
        public MiniChat MiniChat => miniChat;

        public Queue<(MiniChatMessage Message, string Text)> Messages { get; } = [];

        public MiniChatMessage? LastChatMessage { get; set; }

        /// <summary>Seconds left of the current message.</summary>
        public float Timer { get; set; }

        public bool IsExpiring { get; set; }
    }
}
