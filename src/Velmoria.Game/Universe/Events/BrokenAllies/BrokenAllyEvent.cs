namespace Velmoria.Cosmos;

/// <summary>A wreck that can be repaired into an ally.</summary>
public sealed class BrokenAllyEvent : SmallEvent
{
    /// <summary>Each place draws one by weight.</summary>
    [Authored] public List<BrokenAllySpawn> BrokenAllySpawns { get; private set; } = [];

    public override SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration) =>
        new BrokenAllyHandler(this, planetarySystem, state, configuration);
}
