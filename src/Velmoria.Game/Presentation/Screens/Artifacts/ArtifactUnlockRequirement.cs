namespace Velmoria.Presentation;

/// <summary>Names the mission that unlocks the selected artifact, or raises it further.</summary>
public sealed class ArtifactUnlockRequirement : Component
{
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private MissionSystem _missionSystem = null!;

    /// <summary>Shown for a locked artifact, with the label of that name in it.</summary>
    [Authored] private SceneObject _lockReason = null!;

    /// <summary>Shown otherwise, with the label of that name in it.</summary>
    [Authored] private SceneObject _unlocked = null!;

    [Authored] private LocalizedLabel _lockReasonLabel = null!;
    [Authored] private LocalizedLabel _unlockedLabel = null!;

    /// <summary>This and the lock reason can use the variables of <see cref="MissionHint"/>.</summary>
    [Authored] private LocalizedString _artifactUnlocked = new();

    [Authored] private LocalizedString _artifactMaxed = new();
    [Authored] private LocalizedString _artifactUnlockHint = new();

    public void ShowGenericHint()
    {
        ShowGroup(isUnlocked: true);
        _unlockedLabel.Text = _artifactUnlockHint;
    }

    public void UpdateVisuals(Artifact artifact, bool isUnlocked)
    {
        ShowGroup(isUnlocked);
        if (isUnlocked && _artifactSystem.IsArtifactMaxed(artifact))
        {
            _unlockedLabel.Text = _artifactMaxed;
            return;
        }

        var title = GetNextTierTitleForArtifact(artifact, out var goal);
        if (isUnlocked)
            _unlockedLabel.Text = MissionHint.Fill(_artifactUnlocked, title, goal);
        else
            _lockReasonLabel.Text = MissionHint.Fill(_lockReasonLabel.Text, title, goal);
    }

    private void ShowGroup(bool isUnlocked)
    {
        _unlocked.SetActive(isUnlocked);
        _lockReason.SetActive(!isUnlocked);
    }

    /// <summary>The title of the mission tier that brings the artifact's next level, or "???" when no mission rewards it.</summary>
    /// <param name="goal">That tier, for the texts that also tell its task and progress.</param>
    private string GetNextTierTitleForArtifact(Artifact artifact, out TieredMission? goal)
    {
        goal = null;
        if (!_missionSystem.RewardItemToMissionLookup.TryGetValue(artifact, out var mission))
            return MissionSystem.UnknownTitle;

        if (!MissionSystem.TryGetNextTierToUnlock(mission, out var tier))
            Log.Warning("Trying to get the unlock mission for an artifact that is already maxed!");
        goal = new TieredMission(mission, tier ?? mission.Tiers[^1]);
        return mission.GetFormattedTitle(goal.Tier);
    }
}
