/*
 * Decides what each beacon of a system offers, places it, and follows it until its item is taken.
 * GenerateSpecificSpawnData draws the buff and the kind of wave, and SpawnEvent joins them with
 * any saved state under the same unique index. Beacons that still hold something are tracked, and
 * DisposeTracker ends that on the taking.
 */
namespace Velmoria.Cosmos;

/// <summary>The beacons of one planetary system.</summary>
public sealed class CelestialBeaconHandler(
    CelestialBeaconEvent beaconEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : EncounterHandler(beaconEvent, planetarySystem, state, configuration)
{
    /// <summary>
    /// Static, so one subscription hears the beacons of every system; a listener stays referenced
    /// until it unsubscribes.
    /// </summary>
    public static event Action<CelestialBeacon>? OnCelestialBeaconInteraction;

    /// <summary>
    /// The order of the draws matters: swapping them would change what a given seed yields. The
    /// upper bound is exclusive, so three buffs give an index from 0 to 2.
    /// </summary>
    public override SmallEventSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
        new CelestialBeaconSpawnData(uniqueIndex, uniqueRng, position)
        {
            CelestialBeaconBuff = beaconEvent.Buffs[uniqueRng.Next(0, beaconEvent.Buffs.Length)],
            IsEliteWave = uniqueRng.NextDouble() >= 0.5,
        };

    public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition)
    {
        var data = (CelestialBeaconSpawnData)spawnData;
        var states = PlanetarySystemState.CelestialBeaconsStates;
        // Having no entry means that the beacon has not yet been seen, since its state is stored
        // only by the callback below.
        var isNew = !states.TryGetValue(data.UniqueIndex, out var saved);
        var beacon = Place(beaconEvent.CelestialBeacon, spawnPosition);
        beacon.State = saved ?? new CelestialBeaconState();
        // The callback stores the beacon's own state object, not a copy, so the later clearing of
        // its item id shows in the saved states too.
        beacon.Initiate(
            MainCameraReference.Camera,
            isNew,
            () => states[data.UniqueIndex] = beacon.State,
            beaconEvent,
            data.CelestialBeaconBuff,
            data.IsEliteWave);
        Keep(beacon.Health);
        // An emptied beacon is still placed and kept, but needs no tracker.
        if (!beacon.IsInteractable)
            return;

        Track(beacon.Health);
        beacon.OnStateUpdated += DisposeTracker;
    }

    private static void DisposeTracker(CelestialBeacon beacon)
    {
        // Unsubscribes first, so each beacon is untracked and announced once.
        beacon.OnStateUpdated -= DisposeTracker;
        Untrack(beacon.Health);
        OnCelestialBeaconInteraction?.Invoke(beacon);
    }

    private sealed class CelestialBeaconSpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
        : SmallEventSpawnData(uniqueIndex, uniqueRng, localCenter)
    {
        public required CelestialBeaconBuff CelestialBeaconBuff { get; init; }

        public bool IsEliteWave { get; init; }
    }
}
