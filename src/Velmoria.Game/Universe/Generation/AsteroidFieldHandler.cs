namespace Velmoria.Cosmos;

/// <summary>The asteroid fields of one planetary system. Broken rocks are not remembered: a rebuilt field is whole.</summary>
public sealed class AsteroidFieldHandler(
    UniverseConfiguration configuration,
    Random rng,
    EntitySpawner entitySpawner,
    StageSystem stageSystem,
    Transform? planetarySystemTr)
{
    /// <summary>How far an asteroid may be from its place along each axis, in units.</summary>
    private const float Jitter = 0.1f;

    private readonly List<Health> _asteroids = [];
    private readonly List<AsteroidFieldSpawnData> _asteroidsFieldSpawnData = [];
    private int _asteroidFieldsSpawned;

    public IReadOnlyList<Health> Asteroids => _asteroids;

    /// <summary>
    /// The parent of the rocks. A layout drawn ahead has no system yet, and the system sets itself here when it takes the layout;
    /// fields are spawned only after that.
    /// </summary>
    public Transform? PlanetarySystemTr { get; set; } = planetarySystemTr;

    /// <summary>Tells whether a field takes this slot of a ring.</summary>
    public bool TrySpawnAsteroidField(Vector2 asteroidFieldLocalPosition)
    {
        if (!ShouldSpawnAsteroidField())
            return false;

        _asteroidsFieldSpawnData.Add(new(new Random(rng.Next()), asteroidFieldLocalPosition));
        _asteroidFieldsSpawned++;
        return true;
    }

    public void SpawnBasedOnDistance(Vector2 planetarySystemPosition, Vector2 camPos)
    {
        for (int i = _asteroidsFieldSpawnData.Count - 1; i >= 0; i--)
        {
            var (fieldRng, localCenter) = _asteroidsFieldSpawnData[i];
            if (!IsWithinSpawnDistance(camPos, planetarySystemPosition + localCenter))
                continue;

            _asteroidsFieldSpawnData.RemoveAt(i);
            SpawnField(fieldRng, planetarySystemPosition + localCenter);
        }
    }

    public void ChangeActiveStatusBasedOnDistance(Vector2 camPos)
    {
        foreach (var asteroid in _asteroids)
            asteroid.Object.SetActive(IsWithinSpawnDistance(camPos, asteroid.Transform.Position));
    }

    public bool IsWithinSpawnDistance(Vector2 camPos, Vector2 asteroidPos) =>
        Vector2.DistanceSquared(camPos, asteroidPos) <= configuration.DefaultSpawnDistanceSquared;

    public void RegisterAsteroid(Health asteroid)
    {
        _asteroids.Add(asteroid);
        asteroid.OnDisposed += UnregisterAsteroid;
    }

    public void UnregisterAsteroid(Health asteroid)
    {
        asteroid.OnDisposed -= UnregisterAsteroid;
        _asteroids.Remove(asteroid);
    }

    public void Dispose()
    {
        for (int i = _asteroids.Count - 1; i >= 0; i--)
            _asteroids[i].Dispose();
    }

    // The draw comes first, so that a full system takes it too.
    private bool ShouldSpawnAsteroidField() =>
        rng.IsProbabilityHit(configuration.AsteroidFieldChance)
        && _asteroidFieldsSpawned < configuration.MaxAsteroidFieldsPerPlanetarySystem;

    private void SpawnField(Random fieldRng, Vector2 center)
    {
        var composition = configuration.AsteroidFieldComposition;
        int layers = Draw(composition.Layers);
        int innermost = Draw(composition.InnermostLayerAsteroidsAmount);
        int outermost = Draw(composition.OutermostLayerAsteroidsAmount);
        bool isAlive = stageSystem.CurrentSelectedStageIndex >= configuration.MinStageForAsteroidAliensToAppear
            && fieldRng.NextFloat() < configuration.AsteroidsReplacedWithAsteroidAliensChance;
        for (int layer = 0; layer < layers; layer++)
        {
            float radius = composition.DistancePerLayer * (layer + 1);
            float outwards = layer / (layers - 1f);
            int count = Maths.RoundToInt(Easing.Lerp(innermost, outermost, outwards, composition.AsteroidsAmountPerLayerEase));
            float angle = fieldRng.NextFloat(0f, MathF.Tau);
            for (int i = 0; i < count; i++, angle += MathF.Tau / count)
            {
                var jitter = new Vector2(rng.NextFloat(-Jitter, Jitter), rng.NextFloat(-Jitter, Jitter));
                var point = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius + jitter;
                var template = isAlive ? configuration.AsteroidAlien : composition.PossibleAsteroids.GetRandom()!;
                float rotation = (isAlive ? fieldRng : rng).NextFloat(0f, 360f);
                RegisterAsteroid(entitySpawner.SpawnEntity(template, point, rotation, PlanetarySystemTr));
            }
        }

        int Draw(Int2 range) => fieldRng.Next(range.X, range.Y + 1);
    }

    private readonly record struct AsteroidFieldSpawnData(Random Rng, Vector2 LocalCenter);
}
