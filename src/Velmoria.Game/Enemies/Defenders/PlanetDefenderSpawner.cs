/*
 * Spawns defenders around a body and ties their lives to it. TrySpawnDefenders draws a count and
 * an angle, skips the indexes already recorded as defeated, and passes the others to
 * SpawnPlanetDefender, which gets each alien from the subclass's SpawnAlien. One dictionary maps a
 * body to its present defenders, for when it dies or is disposed; the other maps a defender to the
 * index that its disposal records as defeated.
 */
namespace Velmoria.Enemies;

/// <summary>Rings a body with one kind of defender. They end with the body, and one that has gone never comes back.</summary>
public abstract class PlanetDefenderSpawner : Component
{
    [Authored] private bool _spawnOnPlanets = true;

    /// <summary>From the first number up to, but without, the second.</summary>
    [Authored] private Int2 _possibleSpawnsOnPlanet;

    [Authored] private bool _spawnOnMoons = true;

    /// <summary>From the first number up to, but without, the second.</summary>
    [Authored] private Int2 _possibleSpawnsOnMoon;

    private readonly Dictionary<Health, PlanetDefenderState> _planetDefenders = [];
    private readonly MultiValueDictionary<Health, Health> _celestialObjectsToDefenders = new();

    [Authored] protected EnemySpawner EnemySpawner { get; private set; } = null!;

    public bool ShouldSpawnAliens(CelestialObject celestialObject) => celestialObject switch
    {
        Planet => _spawnOnPlanets,
        Moon => _spawnOnMoons,
        _ => true,
    };

    public void TrySpawnDefenders(CelestialObject celestialObject, Random rng, PlanetarySystem system)
    {
        // A body that is not a moon takes the planet range. A range of (0, 3) gives 0, 1 or 2, and
        // 0 leaves the body bare.
        var range = celestialObject is Moon ? _possibleSpawnsOnMoon : _possibleSpawnsOnPlanet;
        int count = rng.Next(range.X, range.Y);
        if (count <= 0)
            return;

        // Drawn before the defeats are read, so they change neither the count nor this angle when
        // the generator starts from the same state again.
        float degrees = rng.NextFloat(0f, 360f);
        float radius = celestialObject.Surface.Radius * celestialObject.PixelSize;
        system.State.DefeatedPlanetDefenders.TryGetValue(celestialObject.UniqueIndex, out var defeated);
        for (int index = 0; index < count; index++)
        {
            if (defeated?.Contains(index) == true)
                continue;

            var defender = SpawnPlanetDefender(celestialObject, Vector2.FromAngle(degrees) * radius, degrees - 90f);
            // Only defenders made here are tracked; a direct call to SpawnPlanetDefender leaves no
            // record of a defeat.
            _planetDefenders[defender] = new(system.State, celestialObject.UniqueIndex, index);
            defender.OnDisposed += DisposedDefender;
            degrees += 360f / count;
        }
    }

    public Health SpawnPlanetDefender(CelestialObject celestialObject, Vector2 localPosition, float initialRotation)
    {
        var body = celestialObject.Health;
        // The body's handlers are attached only while it has no entry, as a second subscription
        // would run them twice.
        if (!_celestialObjectsToDefenders.ContainsKey(body))
        {
            body.OnDeath += KillDefenders;
            body.OnDisposed += DisposeDefenders;
        }

        var defender = SpawnAlien(celestialObject, localPosition, initialRotation);
        _celestialObjectsToDefenders.Add(body, defender);
        defender.OnDisposed += gone => _celestialObjectsToDefenders[body].Remove(gone);
        return defender;
    }

    /// <param name="localPosition">Units from the body's centre.</param>
    /// <param name="initialRotation">Degrees.</param>
    protected abstract Health SpawnAlien(CelestialObject celestialObject, Vector2 localPosition, float initialRotation);

    private void KillDefenders(Health body)
    {
        // Loops over a copy, since a defender that is disposed meanwhile removes itself from this
        // collection.
        foreach (var defender in _celestialObjectsToDefenders[body].ToArray())
            defender.Die();
    }

    private void DisposeDefenders(Health body)
    {
        body.OnDeath -= KillDefenders;
        body.OnDisposed -= DisposeDefenders;
        foreach (var defender in _celestialObjectsToDefenders[body].ToArray())
            defender.Dispose();
        // Comes last, because each defender's disposal handler still looks up the body's entry.
        _celestialObjectsToDefenders.Remove(body);
    }

    private void DisposedDefender(Health defender)
    {
        defender.OnDisposed -= DisposedDefender;
        if (_planetDefenders.Remove(defender, out var state))
            state.PlanetarySystemState.DefeatedPlanetDefenders.Add(state.UniqueIndex, state.SpawnIndex);
    }

    /// <summary>Where a defender's defeat is to be recorded.</summary>
    private sealed record PlanetDefenderState(PlanetarySystemState PlanetarySystemState, int UniqueIndex, int SpawnIndex);
}
