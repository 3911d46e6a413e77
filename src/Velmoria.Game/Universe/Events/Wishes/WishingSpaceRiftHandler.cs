/*
 * Turns the rift event into rifts standing in a planetary system. The spawn data fixes the kind of
 * rift from the event's own random stream, and SpawnEvent later places it and ties it to the
 * wishes left in the system's state. A rift with wishes left is tracked until a state update finds
 * it done.
 */
namespace Velmoria.Cosmos;

/// <summary>The wishing rifts of one planetary system.</summary>
public sealed class WishingSpaceRiftHandler(
    WishingSpaceRiftEvent riftEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : EncounterHandler(riftEvent, planetarySystem, state, configuration)
{
    public static event Action<WishingSpaceRift>? OnWishingSpaceRiftPowerLoss;

    /// <summary>
    /// One draw picks the kind, and the same stream goes on to the rift in SpawnEvent, so an added
    /// draw here would change what the rift draws.
    /// </summary>
    public override SmallEventSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
        new WishingSpaceRiftSpawnData(uniqueIndex, uniqueRng, position)
        {
            WishingSpaceRift = uniqueRng.IsProbabilityHit(riftEvent.MegaWishingSpaceRiftSpawnRatio)
                ? riftEvent.MegaWishingSpaceRift
                : riftEvent.WishingSpaceRift,
        };

    public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition)
    {
        var rift = Place(((WishingSpaceRiftSpawnData)spawnData).WishingSpaceRift, spawnPosition);
        var states = PlanetarySystemState.WishingSpaceRiftStates;
        // TryAdd leaves an existing state alone, so a rift placed again under the same index
        // resumes with its remaining tries instead of MaxRequests.
        states.TryAdd(spawnData.UniqueIndex, new WishingSpaceRiftState(rift.MaxRequests));
        rift.Initiate(states[spawnData.UniqueIndex], spawnData.UniqueRng);
        Keep(rift.Health);
        if (rift.IsDone)
            return;

        Track(rift.Health);
        rift.OnStateUpdated += DisposeTracker;
    }

    private static void DisposeTracker(WishingSpaceRift rift)
    {
        // State updates also come while wishes remain; only the one that finds the rift done ends
        // the tracking.
        if (!rift.IsDone)
            return;

        rift.OnStateUpdated -= DisposeTracker;
        Untrack(rift.Health);
        OnWishingSpaceRiftPowerLoss?.Invoke(rift);
    }

    private sealed class WishingSpaceRiftSpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
        : SmallEventSpawnData(uniqueIndex, uniqueRng, localCenter)
    {
        public required WishingSpaceRift WishingSpaceRift { get; init; }
    }
}
