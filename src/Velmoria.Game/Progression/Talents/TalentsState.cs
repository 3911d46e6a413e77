namespace Velmoria.Progression;

/// <summary>The talents of a run, and the generator of its offers.</summary>
[Saved]
public sealed class TalentsState(int seed)
{
    public int FreeRerolls { get; set; }

    /// <summary>How many were bought with gold. Each makes the next dearer.</summary>
    public int PaidRerolls { get; set; }

    public PersistentRandom Rng { get; } = new(seed);

    /// <summary>By talent id.</summary>
    public Dictionary<int, TalentState> TalentStates { get; } = [];
}
