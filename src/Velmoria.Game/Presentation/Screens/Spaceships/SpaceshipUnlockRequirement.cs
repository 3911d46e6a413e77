namespace Velmoria.Presentation;

/// <summary>Shows only for a locked ship, and names the mission that pays it.</summary>
public sealed class SpaceshipUnlockRequirement : SpaceshipDisplay
{
    [Authored] private MissionSystem _missionSystem = null!;
    [Authored] private LocalizedLabel _unlockLabel = null!;

    /// <summary>It can use the variables of <see cref="MissionHint"/>.</summary>
    [Authored] private LocalizedString _missionNotCompleted = new();

    public override void ShowDetails(Spaceship spaceship)
    {
        Object.SetActive(!SpaceshipSystem.IsSpaceshipUnlocked(spaceship, out _));
        if (Object.ActiveSelf)
            UpdateUnlockLabel(spaceship);
    }

    private void UpdateUnlockLabel(Spaceship spaceship)
    {
        var mission = _missionSystem.RewardItemToMissionLookup.GetValueOrDefault(spaceship);
        var title = mission?.GetFormattedTitle(mission.Tiers[0]) ?? MissionSystem.UnknownTitle;
        _unlockLabel.Text = MissionHint.Fill(_missionNotCompleted, title, mission is null ? null : new(mission, mission.Tiers[0]));
    }
}
