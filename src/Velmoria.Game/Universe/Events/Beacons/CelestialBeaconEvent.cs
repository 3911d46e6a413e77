namespace Velmoria.Cosmos;

/// <summary>An item for the taking, at the price of a wave of aliens.</summary>
public sealed class CelestialBeaconEvent : SmallEvent
{
    [Authored] public CelestialBeacon CelestialBeacon { get; private set; } = null!;

    [Authored] public AlienWave AlienWave { get; private set; } = null!;

    /// <summary>Each beacon draws one. There must be at least one.</summary>
    [Authored] public CelestialBeaconBuff[] Buffs { get; private set; } = [];

    public override SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration) =>
        new CelestialBeaconHandler(this, planetarySystem, state, configuration);
}
