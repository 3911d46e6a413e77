/*
 * Builds one planetary system from a drawn layout and brings its bodies into the scene piece by
 * piece. Initiate takes over the layout, spawns the star at once and prepares the small events;
 * SpawnBasedOnDistance then turns waiting planet data into planets with their moons when the
 * camera is near enough. Spawned bodies share one list, which the activation, drawing and disposal
 * passes walk. State outlives the bodies' spawning: planets and moons are matched to it by unique
 * index, so the layout must hand out the same indexes for the same seed.
 */
namespace Velmoria.Cosmos;

/// <summary>One cell of the universe: a star, and rings of planets and events that are spawned as the camera nears.</summary>
public sealed partial class PlanetarySystem : Component
{
    private const float MoonHpPerPixel = 10f;

    /// <summary>A moon this many times as far from its planet as it began has left its orbit.</summary>
    private const float StrayMoonDistanceRatio = 1.5f;

    [Authored] private StarCrucible _starCrucible = null!;
    [Authored] private TrackerArrow _starCrucibleTrackerArrow = null!;

    private Universe _universe = null!;
    private UniverseConfiguration _universeConfiguration = null!;
    private TrackerArrowSystem _trackerArrowSystem = null!;
    private EntitySpawner _entitySpawner = null!;

    /// <summary>
    /// Raised after the crucible's arrow is gone and this system has stopped listening to it.
    /// </summary>
    public static event Action<StarCrucible>? OnStarCruciblePowerLoss;

    /// <summary>The planet has its state, but no moons yet.</summary>
    public static event Action<PlanetarySystem, Planet>? OnPlanetSpawned;

    /// <summary>
    /// The moon already has its orbital velocity and full health, but is not yet among its planet's
    /// gravity targets.
    /// </summary>
    public static event Action<PlanetarySystem, CelestialObject>? OnMoonSpawn;

    /// <summary>
    /// Holds planet states and destroyed moons by unique index, and whether the crucible was used.
    /// Spawning reads it from the star onwards.
    /// </summary>
    public PlanetarySystemState State { get; set; } = null!;

    /// <summary>
    /// Holds the star, planets and moons, each planet ahead of its own moons. A body leaves the
    /// list when its health is disposed.
    /// </summary>
    public List<CelestialObject> SpawnedCelestialObjects { get; } = [];

    public AsteroidFieldHandler AsteroidFieldHandler { get; private set; } = null!;

    /// <summary>Only a system whose centre is a <see cref="Star"/> has one.</summary>
    public StarCrucible? SpawnedStarCrucible { get; private set; }

    public static bool IsWithinDistance(Vector2 a, Vector2 b, float threshold) => Vector2.Distance(a, b) <= threshold;

    /// <summary>
    /// The radius is added so that a body counts as near when its edge comes within the spawn
    /// distance, not just its centre.
    /// </summary>
    public bool IsCircleWithinDistance(Vector2 camPosition, Vector2 targetPosition, float targetRadius) =>
        IsWithinDistance(camPosition, targetPosition, _universeConfiguration.DefaultSpawnDistance + targetRadius);

    /// <summary>Lays the system out with this configuration, and spawns its star. <see cref="State"/> is set first.</summary>
    public void Initiate(Universe universe, UniverseConfiguration universeConfiguration, int galaxySeed) =>
        Initiate(
            universe, PlanetarySystemLayout.Draw(universe, universeConfiguration, _lastResortPlanetKind, galaxySeed, Transform));

    /// <summary>
    /// Builds the system from a layout drawn for its seed, maybe frames ago, and spawns with the configuration that the layout
    /// was drawn with. <see cref="State"/> is set first.
    /// </summary>
    public void Initiate(Universe universe, PlanetarySystemLayout layout)
    {
        _universe = universe;
        _universeConfiguration = layout.Configuration;
        _trackerArrowSystem = TrackerArrowSystem.Instance;
        _entitySpawner = EntitySpawner.Instance;
        // The fields above must be filled before the star is spawned, since spawning uses the
        // configuration, the entity spawner and, for a crucible, the arrow system.
        TakeLayout(layout);
        _planetaryCenter = SpawnStar(layout);
        foreach (var warning in layout.Warnings)
            Log.Warning(warning);
        PlaceSmallEvents(layout);
    }

    public void SpawnBasedOnDistance(Vector2 camPos)
    {
        var position = Transform.Position;
        // Half the diagonal of a square is its side divided by the root of 2, so this circle
        // reaches the cell's corners: a side of 200 gives about 141. Farther off, the whole pass
        // is skipped.
        if (!IsCircleWithinDistance(camPos, position, _universeConfiguration.PlanetarySystemSize / MathF.Sqrt(2f)))
            return;

        // Walking backwards keeps the indexes still to be visited valid when an entry is removed.
        for (int i = _planetsSpawnData.Count - 1; i >= 0; i--)
        {
            var data = _planetsSpawnData[i];
            if (!IsCircleWithinDistance(camPos, position + data.LocalPosition, RadiusOf(data.PixelSize)))
                continue;

            // The data leaves the list as its planet is spawned, so later passes cannot spawn it
            // twice.
            _planetsSpawnData.RemoveAt(i);
            TrackWhileUntouched(SpawnPlanet(data));
        }

        AsteroidFieldHandler.SpawnBasedOnDistance(position, camPos);
        foreach (var handler in _currentSmallEventHandlers)
            handler.SpawnEventsWithinDistance(position, camPos, _universeConfiguration.DefaultSpawnDistanceSquared);
    }

    public void ChangeActiveStatusesBasedOnDistance(Vector2 camPos)
    {
        foreach (var body in SpawnedCelestialObjects)
        {
            // A strayed moon follows its planet's status instead of its own distance. The planet
            // comes earlier in the list, so its status is already this pass's.
            body.SetActive(body is Moon moon && HasStrayed(moon)
                ? moon.Pivot.IsActive
                : IsCircleWithinDistance(camPos, body.Tr.Position, body.Radius));
        }

        AsteroidFieldHandler.ChangeActiveStatusBasedOnDistance(camPos);
    }

    public void VisualUpdate()
    {
        foreach (var body in SpawnedCelestialObjects)
        {
            if (body.IsActive)
                body.VisualUpdate();
        }
    }

    public void Dispose()
    {
        SpawnedStarCrucible?.Health.Dispose();
        // Disposing a body's health removes it from this list through OnDisposed, hence the
        // backward walk.
        for (int i = SpawnedCelestialObjects.Count - 1; i >= 0; i--)
            SpawnedCelestialObjects[i].Health.Dispose();
        AsteroidFieldHandler.Dispose();
        foreach (var handler in _currentSmallEventHandlers)
            handler.Dispose();
        Object.Destroy();
    }

    /// <summary>
    /// Half the width in units: 300 pixels at 100 per unit are 3 units across, a radius of 1.5.
    /// </summary>
    private static float RadiusOf(int pixelSize) => pixelSize / PlanetUtility.PixelsPerUnit / 2f;

    /// <summary>
    /// A moon that began 10 units from its planet has strayed from 15 units on.
    /// </summary>
    private static bool HasStrayed(Moon moon) =>
        Vector2.Distance(moon.Tr.Position, moon.Pivot.Tr.Position) >= moon.OriginalDistanceWithPivot * StrayMoonDistanceRatio;

    /// <summary>
    /// The shared path for star, planet and moon: it places the kind's template, registers its
    /// health and sets it up. What only planets or moons need is added by the callers.
    /// </summary>
    private CelestialObject SpawnCelestialObject(
        CelestialObjectKind kind, int seed, Vector2 pivot, Vector2 localPosition, int size, int uniqueIndex)
    {
        var body = Instantiate(kind.Template, pivot + localPosition, 0f, Transform);
        _entitySpawner.RegisterEntity(body.Health);
        body.Object.Name = kind.Title;
        body.Setup(kind, seed, size, uniqueIndex);
        body.GravityAttractor.MinAttractionMagnitude = _universeConfiguration.MinGravityAttractionMagnitude;
        // The player may not exist when a body is spawned, and is then not added as a gravity
        // target here.
        if (PlayerSystem.Instance.Player.Exists())
            body.GravityAttractor.AddManualTarget(PlayerSystem.Instance.Player.Rb, false, float.PositiveInfinity);
        SpawnedCelestialObjects.Add(body);
        body.Health.OnDisposed += _ => SpawnedCelestialObjects.Remove(body);
        return body;
    }

    private void SpawnStarCrucible(Vector2 position, Random crucibleRng)
    {
        SpawnedStarCrucible = Instantiate(_starCrucible, position, 0f, Transform);
        SpawnedStarCrucible.Initiate(State, crucibleRng);
        SpawnedStarCrucible.OnPowerLoss += AnnouncePowerLoss;
        // A used crucible is still spawned, but gets no arrow.
        if (!State.HasUsedStarCrucible)
        {
            _trackerArrowSystem.SpawnTrackerAndTrackTarget(
                _starCrucibleTrackerArrow, SpawnedStarCrucible.Health, _universeConfiguration.DefaultSpawnDistance);
        }
    }

    private void AnnouncePowerLoss(StarCrucible crucible)
    {
        crucible.OnPowerLoss -= AnnouncePowerLoss;
        _trackerArrowSystem.UntrackTarget(crucible.Health);
        OnStarCruciblePowerLoss?.Invoke(crucible);
    }

    /// <summary>
    /// The state is set before OnPlanetSpawned, so listeners can read it, and the moons come last
    /// because they need the finished planet to orbit.
    /// </summary>
    private Planet SpawnPlanet(PlanetSpawnData data)
    {
        var planet = (Planet)SpawnCelestialObject(
            data.Kind, data.Rng.Next(), Transform.Position, data.LocalPosition, data.PixelSize, data.UniqueIndex);
        planet.ParentPlanetarySystem = this;
        planet.PlanetType = data.PlanetType;
        var light = _universe.TryGetClosestStarCrucibleAlivePosition(planet.Tr.Position, this, out var crucible);
        planet.FaceStarCrucible(crucible, light);
        planet.State = FetchPlanetState(data);
        OnPlanetSpawned?.Invoke(this, planet);
        foreach (var moon in data.MoonsSpawnData)
        {
            // Each moon has its own random stream and index, so passing over a destroyed one
            // changes nothing for its siblings.
            if (!State.DestroyedMoons.Contains(moon.UniqueIndex))
                SpawnMoon(moon, planet);
        }

        return planet;
    }

    /// <summary>
    /// Maximum resources are worked out afresh from kind and size, even for a known planet, whose
    /// state is kept and only given the new maxima. A new normal planet starts with a restoration
    /// of 1, the other types with WaveNotSpawned.
    /// </summary>
    private PlanetState FetchPlanetState(PlanetSpawnData data)
    {
        var (hp, gold, exp, cosmicOre) = PlanetUtility.GetPlanetFullResources(_universeConfiguration, data.Kind, data.PixelSize);
        if (State.PlanetStates.TryGetValue(data.UniqueIndex, out var state))
        {
            state.Resources.SetMaxResources(hp, gold, exp, cosmicOre);
            return state;
        }

        return State.PlanetStates[data.UniqueIndex] = new PlanetState
        {
            Resources = new PlanetResources(hp, gold, exp, cosmicOre),
            Restoration = data.PlanetType == Planet.Type.Normal ? 1f : PlanetState.WaveNotSpawned,
        };
    }

    private void SpawnMoon(MoonSpawnData data, Planet planet)
    {
        var moon = (Moon)SpawnCelestialObject(
            data.Kind, data.Rng.Next(), planet.Rb.Position, data.LocalPosition, data.PixelSize, data.UniqueIndex);
        moon.SetOrbitalVelocity(planet, data.DistanceFromPivot);
        // Health grows with size: a moon of 50 pixels has 500.
        moon.Health.SetMaxHpWithFullHp(data.PixelSize * MoonHpPerPixel);
        moon.Health.OnDisposed += _ => State.DestroyedMoons.Add(data.UniqueIndex);
        OnMoonSpawn?.Invoke(this, moon);
        planet.GravityAttractor.AddManualTarget(moon.Rb, false, float.PositiveInfinity);
    }

    /// <summary>
    /// Only a planet with no depletion gets an arrow, so one already partly depleted in its state
    /// is spawned without.
    /// </summary>
    private void TrackWhileUntouched(Planet planet)
    {
        if (planet.State.Resources.GetDepletion() > 0f)
            return;

        var arrow = PlanetTrackerArrowFactory.Instance.SpawnPlanetTrackerArrow(planet);
        _trackerArrowSystem.TrackTarget(arrow, planet.Health, _universeConfiguration.DefaultSpawnDistance);
        planet.OnDepletionIncrease += Untrack;
    }

    /// <summary>
    /// The first increase in depletion ends the tracking, and unsubscribing keeps later increases
    /// from coming here.
    /// </summary>
    private void Untrack(Planet planet)
    {
        planet.OnDepletionIncrease -= Untrack;
        _trackerArrowSystem.UntrackTarget(planet.Health);
    }
}
