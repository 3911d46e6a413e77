namespace Velmoria.Cosmos;

/// <summary>A singing alien that has to be chased for its item.</summary>
public sealed class MusicAlienEvent : SmallEvent
{
    [Authored] public MusicAlien MusicAlien { get; private set; } = null!;

    public override SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration) =>
        new MusicAlienHandler(this, planetarySystem, state, configuration);
}
