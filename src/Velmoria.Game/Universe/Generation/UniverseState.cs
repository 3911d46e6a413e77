namespace Velmoria.Cosmos;

/// <summary>The saved universe of a run: its seed, and what the player changed.</summary>
[Saved]
public sealed class UniverseState
{
    public int Seed { get; set; }

    /// <summary>Every cell that was ever generated in the run.</summary>
    public Dictionary<PlanetarySystemIndexes, PlanetarySystemState> PlanetarySystemsStates { get; private set; } = [];

    /// <summary>Fully harvested planets, by the id of their kind.</summary>
    public Dictionary<int, int> PlanetsHarvested { get; private set; } = [];
}
