namespace Velmoria.Progression;

/// <summary>What is saved of one mission.</summary>
[Saved]
public sealed class MissionState
{
    /// <summary>The total over all runs, or the best run.</summary>
    public long Progress { get; set; }

    /// <summary>How many tiers, from the first, have paid their reward.</summary>
    public int IsClaimed { get; set; }
}
