/*
 * Shows the mail whose row was clicked and closes when a mail is deleted. Show fills the texts,
 * icons and both buttons before it opens the panel. The claim and delete buttons get the entry
 * from here, and a deletion returns as a static event that leads to Hide.
 */
namespace Velmoria.Progression;

/// <summary>The panel that shows one mail, with its rewards.</summary>
public sealed class MailDetails : Component
{
    [Authored] private SectionScreen _uiScreenPanel = null!;
    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;
    [Authored] private SceneObject _rewards = null!;
    [Authored] private ClaimMailRewardsButton _claimRewards = null!;
    [Authored] private DeleteMailButton _deleteMailButton = null!;
    [Authored] private RewardIcon[] _rewardIcons = [];

    public void Show(MailEntry entry)
    {
        Initiate(entry);
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_uiScreenPanel);
    }

    public void Initiate(MailEntry entry)
    {
        _title.Text = Mail.Translate(entry.Mail.Title);
        _description.Text = Mail.Translate(entry.Mail.Body);

        // An icon stands for its resource: one that the game does not know keeps the icon's place, and what it showed before.
        var resources = entry.Mail.Rewards;
        _rewards.SetActive(resources.Count > 0);
        // With 3 rewards and 5 icons, the first three icons show and the last two are hidden.
        // Rewards beyond the number of icons are not drawn, but claiming still covers them.
        for (var i = 0; i < _rewardIcons.Length; i++)
        {
            _rewardIcons[i].Object.SetActive(i < resources.Count);
            if (i < resources.Count && resources[i]?.TryCreateReward() is { } reward)
                _rewardIcons[i].Initiate(reward);
        }

        // Both buttons test HasUnclaimedRewards, in opposite senses, so just one of them is
        // visible at first.
        _claimRewards.Initiate(entry);
        _deleteMailButton.Initiate(entry);
    }

    public void Hide(DeleteMailButton button) => ScreenFlowSystem.Instance.TryCloseSectionScreen(_uiScreenPanel);

    protected override void OnStarted()
    {
        MailEntry.OnMailEntrySelected += Show;
        DeleteMailButton.OnMailDeleted += Hide;
    }

    /// <summary>
    /// The events are static and outlive the panel, so they would go on calling a destroyed one.
    /// </summary>
    protected override void OnDestroyed()
    {
        MailEntry.OnMailEntrySelected -= Show;
        DeleteMailButton.OnMailDeleted -= Hide;
    }
}
