namespace Velmoria.Cosmos;

/// <summary>A kind of encounter that planetary systems scatter between their rings of planets.</summary>
public abstract class SmallEvent : Asset
{
    /// <summary>Its share of the places that are drawn by chance.</summary>
    [Authored] public int SpawnWeight { get; private set; }

    /// <summary>The places that every system gives it for sure, unless it is superimposed.</summary>
    [Authored] public int MinAmountPerPlanetarySystem { get; private set; }

    [Authored] public TrackerArrow? TrackerArrow { get; private set; }

    public abstract SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration);
}
