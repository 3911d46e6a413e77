namespace Velmoria.Progression;

/// <summary>One step of a mission, and what it pays.</summary>
public sealed class MissionTier
{
    /// <summary>In whatever the mission counts.</summary>
    [Authored] public long CompleteRequirement { get; private set; } = 100;

    [Authored] public Reward Reward { get; private set; } = null!;
    [Authored] public AchievementId AchievementId { get; private set; } = new();

    public bool IsCompleted(long progress) => progress >= CompleteRequirement;

    /// <summary>1 at the requirement, and more beyond it.</summary>
    public float Progress(long progress) => (float)progress / CompleteRequirement;
}
