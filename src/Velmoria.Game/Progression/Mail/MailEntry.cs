/*
 * Ties a saved mail state to a row with its title, icon and unclaimed mark. The mail box calls
 * Initiate once on each new row, which also subscribes it to language changes and claims until it
 * is destroyed. A click marks the mail read and announces the row to the details panel and the
 * unread counter.
 */
namespace Velmoria.Progression;

/// <summary>One row of the mail box.</summary>
public sealed class MailEntry : Component, IClickHandler
{
    [Authored] private Image _rewardIcon = null!;

    /// <summary>Shown while the rewards are unclaimed.</summary>
    [Authored] private Image _rewardMark = null!;
    [Authored] private Label _mailTitle = null!;
    [Authored] private Color _readColor = new(0.5f, 0.5f, 0.5f);

    public static event Action<MailEntry>? OnMailEntrySelected;

    public MailState MailState { get; private set; } = null!;

    public Mail Mail { get; private set; } = null!;

    /// <summary>Whether there is something to claim before the mail may be deleted.</summary>
    public bool HasUnclaimedRewards => !MailState.IsClaimed && Mail.Rewards.Count > 0;

    public void Initiate(MailState state)
    {
        MailState = state;
        // Not null, since the box lists no deleted mail. The row keeps its own reference, because
        // deleting clears the one in the state.
        Mail = state.Mail!;
        ShowTitle(Localization.SelectedLocale);
        Localization.LocaleChanged += ShowTitle;
        // Only the first reward is pictured. If there is none, or the game does not know it, the
        // row keeps its authored icon.
        if (Mail.Rewards is [{ } first, ..] && first.TryCreateReward() is { } reward)
            _rewardIcon.Sprite = reward.Icon;

        _rewardMark.Enabled = HasUnclaimedRewards;
        if (state.IsRead)
            ShowMailAsRead();
        ClaimMailRewardsButton.OnRewardsClaimed += TryShowMailAsClaimed;
    }

    public void OnClick(PointerEvent pointer)
    {
        // Must come before the event, whose listeners recount the unread mail.
        MailState.IsRead = true;
        OnMailEntrySelected?.Invoke(this);
        ShowMailAsRead();
    }

    protected override void OnDestroyed()
    {
        Localization.LocaleChanged -= ShowTitle;
        ClaimMailRewardsButton.OnRewardsClaimed -= TryShowMailAsClaimed;
    }

    private void ShowTitle(Locale locale) => _mailTitle.Text = Mail.Translate(Mail.Title);

    private void ShowMailAsRead() => _mailTitle.Color = _rewardIcon.Color = _readColor;

    /// <summary>
    /// The event does not say which mail was claimed, so each row works out its own mark again.
    /// </summary>
    private void TryShowMailAsClaimed(ClaimMailRewardsButton button) => _rewardMark.Enabled = HasUnclaimedRewards;
}
