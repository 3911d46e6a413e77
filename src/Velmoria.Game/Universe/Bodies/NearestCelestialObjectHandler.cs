/*
 * Rebuilds a queue of the active bodies in the active systems, with the ship's distance to each
 * surface as the priority. The lookups only read that queue, so their answers are as old as its
 * last rebuild. The rebuild is skipped until the universe is generated and the ship is spawned
 * with its collider on.
 */
namespace Velmoria.Cosmos;

/// <summary>Knows, every frame, how far the ship is from the surface of each active body.</summary>
public sealed class NearestCelestialObjectHandler : LazyReference<NearestCelestialObjectHandler>
{
    [Authored] private Universe _universe = null!;
    [Authored] private PlayerSystem _playerSystem = null!;

    /// <summary>Keeps its last contents while the ship is out of play.</summary>
    public MinPriorityQueue<CelestialObject, float> CelestialObjectsSortedByDistance { get; } = new();

    public (bool Found, float Distance) TryGetNearestPlanet(out Planet? planet) => TryGetNearest(out planet);

    public (bool Found, float Distance) TryGetNearestCelestialObjectExcludingMoons(out CelestialObject? body) =>
        TryGetNearest(out body);

    protected override void OnFrame() => FetchSortedCelestialObjects();

    private (bool Found, float Distance) TryGetNearest<TBody>(out TBody? nearest) where TBody : CelestialObject
    {
        nearest = null;
        float least = float.PositiveInfinity;
        foreach (var (body, distance) in CelestialObjectsSortedByDistance)
        {
            // A queue kept from an earlier frame can hold bodies destroyed since, hence the Exists
            // check. Comparing each entry makes the result independent of the order of
            // enumeration.
            if (distance < least && body is TBody candidate and not Moon && body.Exists())
                (nearest, least) = (candidate, distance);
        }

        // With no match the distance is positive infinity, so a test for nearness fails on it too.
        return (nearest is not null, least);
    }

    private void FetchSortedCelestialObjects()
    {
        if (!_universe.IsGenerated || !_playerSystem.IsPlayerSpawned)
            return;

        var ship = _playerSystem.Player.Collector.CollectorCollider;
        if (!ship.IsActiveAndEnabled)
            return;

        CelestialObjectsSortedByDistance.Clear();
        foreach (var system in _universe.ActivePlanetarySystems.Values)
        {
            foreach (var body in system.SpawnedCelestialObjects)
            {
                if (!body.IsActive)
                    continue;

                // Measured from the ship's edge, not its centre: with centres 12 apart, a round
                // collider of radius 2 and a body of radius 5, the distance is 12 - 2 - 5 = 5.
                float distance = body.GetDistanceToSurface(ship.ClosestPoint(body.Tr.Position));
                CelestialObjectsSortedByDistance.Enqueue(body, distance);
            }
        }
    }
}
