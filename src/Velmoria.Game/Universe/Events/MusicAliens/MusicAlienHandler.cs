namespace Velmoria.Cosmos;

/// <summary>
/// The music aliens of one planetary system. One that has left play, by death or by unloading, never comes back.
/// </summary>
public sealed class MusicAlienHandler(
    MusicAlienEvent alienEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : EncounterHandler(alienEvent, planetarySystem, state, configuration)
{
    public override MusicAlienSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
        new(uniqueIndex, uniqueRng, position);

    public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition)
    {
        var defeated = PlanetarySystemState.DefeatedMusicAliens;
        if (defeated.Contains(spawnData.UniqueIndex))
            return;

        var alien = EntitySpawner.Instance.SpawnEntity(alienEvent.MusicAlien.Health, spawnPosition, 0f);
        EnemySpawner.Instance.DecorateEnemy(alien, SmallEvent.TrackerArrow, UniverseConfiguration.DefaultSpawnDistance);
        Keep(alien);
        alien.OnDisposed += _ => defeated.Add(spawnData.UniqueIndex);
    }

    /// <summary>The place of a music alien, which needs nothing more.</summary>
    public sealed class MusicAlienSpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
        : SmallEventSpawnData(uniqueIndex, uniqueRng, localCenter);
}
