/*
 * Picks, spawns and remembers the wrecks of a planetary system. GenerateSpecificSpawnData fixes
 * the kind of ally when the place is made, and SpawnEvent later puts it in the scene unless
 * BrokenAllyStates says it was repaired. A repair writes that state under the place's UniqueIndex.
 */
namespace Velmoria.Cosmos;

/// <summary>The wrecks of one planetary system.</summary>
public sealed class BrokenAllyHandler(
    BrokenAllyEvent allyEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : EncounterHandler(allyEvent, planetarySystem, state, configuration)
{
    public override SmallEventSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position)
    {
        var sack = new WeightedSack<BrokenAllySpawn>(uniqueRng);
        foreach (var spawn in allyEvent.BrokenAllySpawns)
            sack.Add(spawn, spawn.SpawnWeight, 1);
        // The pull must yield a spawn, so the event needs at least one entry to draw from.
        var formation = sack.PullRandom()!.SpawnFormation;
        return new BrokenAllySpawnData(uniqueIndex, uniqueRng, position) { BrokenAllySpawnFormation = formation };
    }

    public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition) =>
        SpawnBrokenAlly((BrokenAllySpawnData)spawnData, spawnPosition);

    public void SpawnBrokenAlly(BrokenAllySpawnData spawnData, Vector2 spawnPosition)
    {
        var states = PlanetarySystemState.BrokenAllyStates;
        // An index without an entry gives null, which fails the pattern, so a wreck that was never
        // repaired is spawned.
        if (states.GetValueOrDefault(spawnData.UniqueIndex) is { Repaired: true })
            return;

        var template = spawnData.BrokenAllySpawnFormation.FormationNode.SpawnedObject;
        var entity = EntitySpawner.Instance.SpawnEntity(template, spawnPosition, Rng.Range(0f, 360f));
        if (!entity.TryGet<BrokenAlly>(out var wreck))
        {
            Log.Warning($"The ally {entity} is missing an health component!");
            return;
        }

        wreck.SetToBroken();
        Track(entity);
        Keep(entity);
        // Repair raises this before it decorates the ally, so tracking and ownership have ended by
        // the time the decorators run.
        wreck.OnSuccessRepair += _ =>
        {
            Untrack(entity);
            states[spawnData.UniqueIndex] = new BrokenAllyState { Repaired = true };

            // It is the player's now, and follows the ship out of this system.
            Release(entity);
        };
    }

    /// <summary>A place, and the ally that lies there.</summary>
    public sealed class BrokenAllySpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
        : SmallEventSpawnData(uniqueIndex, uniqueRng, localCenter)
    {
        public required SpawnFormation BrokenAllySpawnFormation { get; init; }
    }
}
