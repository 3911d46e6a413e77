/*
 * Listens to the mission rows it is given and shows the reward of the one selected.
 */
namespace Velmoria.Presentation;

/// <summary>Describes what the selected row of the missions screen pays.</summary>
public sealed class RewardInformation : Component
{
    [Authored] private Image _rewardIcon = null!;
    [Authored] private Label _rewardTitle = null!;
    [Authored] private Label _rewardDescription = null!;

    private IReadOnlyList<MissionUI> _missionUis = [];

    public void Initiate(IReadOnlyList<MissionUI> missionUis)
    {
        // Kept so that OnDestroyed can unsubscribe from the same rows; a second list would replace
        // them without unsubscribing.
        _missionUis = missionUis;
        foreach (var row in missionUis)
            row.OnMissionUISelected += ShowRewardInformation;
    }

    protected override void OnDestroyed()
    {
        foreach (var row in _missionUis)
            row.OnMissionUISelected -= ShowRewardInformation;
    }

    private void ShowRewardInformation(TieredMission tieredMission)
    {
        // Read at each selection, so it follows the tier that the mission has then.
        var reward = tieredMission.Tier.Reward;
        _rewardIcon.Sprite = reward.Icon;
        _rewardTitle.Text = reward.Title;
        _rewardDescription.Text = reward.Description;
    }
}
