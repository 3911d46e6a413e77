/*
 * Fills one row from a TieredMission and reports the row's selection through an event. Initiate
 * stores the entry and draws the row, and UpdateVisuals redraws it from the stored entry, also
 * when the language changes. The static text helpers serve other screens too, so hidden missions
 * are described alike everywhere.
 */
namespace Velmoria.Presentation;

/// <summary>One tier of a mission: what it asks, how far the player is, and what it pays.</summary>
public sealed class MissionUI : Component, ISelectHandler
{
    private const string HiddenDescription = "??????";
    private const string Checkmark = " <sprite name=\"Checkmark\">";

    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;
    [Authored] private Image _rewardIcon = null!;
    [Authored] private Label _rewardAmount = null!;
    [Authored] private Image _progressValue = null!;
    [Authored] private Label _progressText = null!;

    /// <summary>Of the bar, until it is full.</summary>
    [Authored] private Color _pendingColor = Color.White;

    [Authored] private Color _completedColor = Color.White;

    private TieredMission? _tieredMission;

    public event Action<TieredMission>? OnMissionUISelected;

    public static string GetDescription(TieredMission entry) =>
        IsMasked(entry) ? HiddenDescription : entry.Mission.GetFormattedDescription(entry.Tier);

    /// <summary>
    /// Not capped here: a progress of 25 against a requirement of 10 reads "25/10".
    /// </summary>
    public static string GetProgress(TieredMission entry) => $"{entry.Mission.State.Progress}/{entry.Tier.CompleteRequirement}";

    /// <summary>
    /// May be called again on a row in use: the new entry replaces the old one, and icon, amount,
    /// texts and bar all follow it.
    /// </summary>
    public void Initiate(TieredMission tieredMission)
    {
        _tieredMission = tieredMission;
        _rewardIcon.Sprite = tieredMission.Tier.Reward.Icon;
        _rewardAmount.Text = $"x{tieredMission.Tier.Reward.Amount}";
        UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        // A language change can arrive before Initiate has supplied an entry.
        if (_tieredMission is null)
            return;

        UpdateTitleAndDescription(_tieredMission);
        UpdateProgress(_tieredMission);
    }

    public void OnSelect()
    {
        if (_tieredMission is not null)
            OnMissionUISelected?.Invoke(_tieredMission);
    }

    protected override void OnEnabled() => Localization.LocaleChanged += OnLocaleChanged;

    protected override void OnDisabled() => Localization.LocaleChanged -= OnLocaleChanged;

    /// <summary>
    /// A hidden mission reveals its title and description tier by tier, since completion is asked
    /// of the entry and not of the whole mission.
    /// </summary>
    private static bool IsMasked(TieredMission entry) => entry.Mission.IsHidden && !entry.IsCompleted;

    /// <summary>
    /// The label texts are finished strings, so they must be formatted again for the new language.
    /// </summary>
    private void OnLocaleChanged(Locale locale) => UpdateVisuals();

    private void UpdateTitleAndDescription(TieredMission entry)
    {
        var title = IsMasked(entry) ? MissionSystem.UnknownTitle : entry.Mission.GetFormattedTitle(entry.Tier);
        _title.Text = entry.IsCompleted ? title + Checkmark : title;
        _description.Text = GetDescription(entry);
    }

    private void UpdateProgress(TieredMission entry)
    {
        _progressText.Text = GetProgress(entry);
        _progressValue.FillAmount = entry.Progress;
        _progressValue.Color = entry.IsCompleted ? _completedColor : _pendingColor;
    }
}
