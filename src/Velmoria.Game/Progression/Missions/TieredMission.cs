namespace Velmoria.Progression;

/// <summary>One tier of one mission: a row of the missions screen.</summary>
public sealed record TieredMission(Mission Mission, MissionTier Tier)
{
    public bool IsCompleted => Tier.IsCompleted(Mission.State.Progress);

    public float Progress => Tier.Progress(Mission.State.Progress);
}
