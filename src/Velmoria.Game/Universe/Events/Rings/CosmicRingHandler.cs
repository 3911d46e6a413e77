/*
 * Places each ring, restores its charged state by unique index and relays its events through
 * static ones, so listeners need no reference to a ring. A ring that is already charged gets
 * neither an arrow nor subscriptions.
 */
namespace Velmoria.Cosmos;

/// <summary>The cosmic rings of one planetary system.</summary>
public sealed class CosmicRingHandler(
    CosmicRingEvent ringEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : EncounterHandler(ringEvent, planetarySystem, state, configuration)
{
    /// <summary>
    /// Being static, it holds its subscribers until they unsubscribe, even after the handler is
    /// disposed.
    /// </summary>
    public static event Action<CosmicRing>? OnCosmicRingCharge;

    public static event Action<CosmicRing>? OnCosmicRingStopCharge;

    public static event Action<CosmicRing>? OnCosmicRingCharged;

    public override CosmicRingSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
        new(uniqueIndex, uniqueRng, position);

    public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition)
    {
        var ring = Place(ringEvent.CosmicRing, spawnPosition);
        // Done before the early return, so that charged rings are disposed with the system as
        // well.
        Keep(ring.Health);
        ring.IsCharged = PlanetarySystemState.ChargedCosmicRings.Contains(spawnData.UniqueIndex);
        if (ring.IsCharged)
            return;

        Track(ring.Health);
        ring.OnChargingStarted += _ => OnCosmicRingCharge?.Invoke(ring);
        ring.OnChargingStopped += _ => OnCosmicRingStopCharge?.Invoke(ring);
        ring.OnFullyCharged += _ =>
        {
            Untrack(ring.Health);
            // Recorded before the static event is raised, so listeners find the ring in the state,
            // and a later spawn with this index starts charged.
            PlanetarySystemState.ChargedCosmicRings.Add(spawnData.UniqueIndex);
            OnCosmicRingCharged?.Invoke(ring);
        };
    }

    /// <summary>The place of a cosmic ring, which needs nothing more.</summary>
    public sealed class CosmicRingSpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
        : SmallEventSpawnData(uniqueIndex, uniqueRng, localCenter);
}
