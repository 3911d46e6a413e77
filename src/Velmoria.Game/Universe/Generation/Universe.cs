namespace Velmoria.Cosmos;

/// <summary>The endless grid of planetary systems, of which the nine around the ship exist at any time.</summary>
/// <remarks>A cell follows from the run's seed and its indexes, so it can be thrown away and built again.</remarks>
public sealed class Universe : LazyReference<Universe>
{
    [Authored] private UniverseConfiguration _universeConfiguration = null!;
    [Authored] private CelestialObjectLibrary _defaultCelestialObjectLibrary = null!;
    [Authored] private FloatingPointOrigin _floatingPointOrigin = null!;
    [Authored] private PlanetarySystem _planetarySystem = null!;

    /// <summary>Cells two steps from the centre, for which the ship is never more than a cell's width away.</summary>
    private const int LookAhead = 2;

    private readonly List<PlanetarySystemIndexes> _activePlanetarySystemsShallowCopy = new(9);
    private readonly Dictionary<PlanetarySystemIndexes, PlanetarySystemLayout> _layoutsAhead = [];
    private readonly List<PlanetarySystemIndexes> _layoutsToForget = [];
    private UniverseState _state = null!;
    private int _systemsBuilt;

    /// <summary>The moment for stage features to shape the universe: no system exists yet.</summary>
    public event Action? OnUniverseGenerating;

    public event Action<int>? OnTotalPlanetHarvestedChange;

    /// <summary>Changes stars and moons. Planets always come from the default library.</summary>
    public CelestialObjectLibrary? CelestialObjectLibraryOverride { get; set; }

    public CelestialObjectLibrary CelestialObjectLibrary => CelestialObjectLibraryOverride ?? _defaultCelestialObjectLibrary;

    public UniverseConfiguration Configuration => _universeConfiguration;

    public int Seed => _state.Seed;

    public bool IsGenerated { get; private set; }

    public PlanetarySystemIndexes CenterPlanetarySystemIndexes { get; private set; }

    public PlanetarySystem CenterSystem => ActivePlanetarySystems[CenterPlanetarySystemIndexes];

    public Dictionary<PlanetarySystemIndexes, PlanetarySystem> ActivePlanetarySystems { get; } = [];

    public List<SmallEventWithDetails> AvailableSmallEventsWithDetails { get; } = [];

    /// <summary>The planet kinds that this run may pick, each list ascending by orbit.</summary>
    public Dictionary<(CelestialObjectRarity, Planet.Type), List<PlanetKind>> RuntimePlanetKinds { get; } = [];

    /// <summary>Unless it is empty at generation, only planets of these elements appear.</summary>
    public HashSet<CelestialObjectElement> ForcedPlanetElements { get; } = [];

    public Stat PlanetContaminationChance { get; } = new(0f);

    /// <summary>Of the planets that are not contaminated.</summary>
    public Stat GasPlanetChance { get; } = new(0f);

    /// <summary>Where a new run begins: a slot of the first system that is left empty.</summary>
    public Vector2 PlayerHomePosition { get; private set; }

    public int TotalPlanetsHarvested
    {
        get;
        set
        {
            field = value;
            OnTotalPlanetHarvestedChange?.Invoke(value);
        }
    }

    private float Pitch => _universeConfiguration.PlanetarySystemSize + _universeConfiguration.DistanceBetweenPlanetarySystems;

    public void GenerateUniverse(UniverseState universeState)
    {
        _state = universeState;
        TotalPlanetsHarvested = _state.PlanetsHarvested.Values.Sum();
        if (ForcedPlanetElements.Count > 0)
        {
            foreach (var kinds in RuntimePlanetKinds.Values)
                kinds.RemoveAll(kind => !ForcedPlanetElements.Contains(kind.MainElement));
        }

        OnUniverseGenerating?.Invoke();
        StartRoutine(StreamSystems());
        StartRoutine(RefreshStatusPeriodically());
        StartRoutine(UpdateVisuals());
        IsGenerated = true;
    }

    /// <summary>Spawns what is within reach of a position, and puts to sleep the bodies that are not.</summary>
    public void RefreshStatus(Vector2 camPosition)
    {
        foreach (var system in ActivePlanetarySystems.Values)
        {
            system.SpawnBasedOnDistance(camPosition);
            system.ChangeActiveStatusesBasedOnDistance(camPosition);
        }
    }

    /// <summary>An event is superimposed, and so much more common, in the stage that introduces it.</summary>
    public void AddSmallEvent(SmallEvent smallEvent, Stage stage) =>
        AvailableSmallEventsWithDetails.Add(new(smallEvent, stage == StageSystem.Instance.CurrentStage));

    public void IncrementPlanetDepleted(int planetKindId)
    {
        _state.PlanetsHarvested[planetKindId] = _state.PlanetsHarvested.GetValueOrDefault(planetKindId) + 1;
        TotalPlanetsHarvested++;
    }

    /// <summary>
    /// When every crucible is used, this gives the parent system's own. A system whose centre is no star has none: when no
    /// system near has one, the light comes from the parent system's centre, and there is no crucible to watch.
    /// </summary>
    public Vector2 TryGetClosestStarCrucibleAlivePosition(
        Vector2 targetPos, PlanetarySystem parentPlanetarySystem, out StarCrucible? closestStarCrucibleAlive)
    {
        closestStarCrucibleAlive = parentPlanetarySystem.SpawnedStarCrucible;
        float closest = float.PositiveInfinity;
        foreach (var system in ActivePlanetarySystems.Values)
        {
            if (system.SpawnedStarCrucible is not { } crucible)
                continue;

            float distance = Vector2.DistanceSquared(targetPos, crucible.Transform.Position);
            if (distance < closest && !system.State.HasUsedStarCrucible)
                (closestStarCrucibleAlive, closest) = (crucible, distance);
        }

        return closestStarCrucibleAlive?.Transform.Position ?? parentPlanetarySystem.Transform.Position;
    }

    public PlanetarySystemIndexes GetCenterPlanetarySystemIndexes() =>
        CenterPlanetarySystemIndexes = GetGalaxyIndexesFromPosition(_floatingPointOrigin.GetTruePosition());

    /// <summary>A point on a boundary belongs to the lower cell.</summary>
    public PlanetarySystemIndexes GetGalaxyIndexesFromPosition(Vector2 truePosition)
    {
        var cell = Int2.Ceiling((truePosition - new Vector2(Pitch / 2f)) / Pitch);
        return new((short)cell.X, (short)cell.Y);
    }

    public Vector2 GetGalaxyCenterFromIndexes(PlanetarySystemIndexes indexes) => new Vector2(indexes.X, indexes.Y) * Pitch;

    /// <summary>Whether the layout of a cell outside the live block is drawn already, waiting for the ship.</summary>
    public bool IsLaidOutAhead(PlanetarySystemIndexes indexes) => _layoutsAhead.ContainsKey(indexes);

    public void RegenerateAdjacentGalaxies()
    {
        DestroyFarGalaxies();
        GenerateNearbyGalaxies();
    }

    /// <summary>Disposes the live systems that are no longer next to the centre cell.</summary>
    public void DestroyFarGalaxies()
    {
        _activePlanetarySystemsShallowCopy.Clear();
        _activePlanetarySystemsShallowCopy.AddRange(ActivePlanetarySystems.Keys);
        foreach (var indexes in _activePlanetarySystemsShallowCopy)
        {
            if (!indexes.IsAdjacentTo(CenterPlanetarySystemIndexes))
                DisposeGalaxy(indexes);
        }
    }

    /// <summary>Builds whichever cell of the block around the centre is not live.</summary>
    public void GenerateNearbyGalaxies()
    {
        for (short x = -1; x <= 1; x++)
        {
            for (short y = -1; y <= 1; y++)
            {
                var indexes = CenterPlanetarySystemIndexes + new PlanetarySystemIndexes(x, y);
                if (!ActivePlanetarySystems.ContainsKey(indexes))
                    GeneratePlanetarySystem(indexes);
            }
        }
    }

    /// <summary>Disposes a live system, whose saved state stays for when the ship comes back.</summary>
    public void DisposeGalaxy(PlanetarySystemIndexes indexes)
    {
        ActivePlanetarySystems[indexes].Dispose();
        ActivePlanetarySystems.Remove(indexes);
    }

    /// <summary>Builds the system of a cell that is not live, with the state that the run keeps for it.</summary>
    public void GeneratePlanetarySystem(PlanetarySystemIndexes indexes)
    {
        var position = GetGalaxyCenterFromIndexes(indexes) - _floatingPointOrigin.DeltaOrigin;
        var system = Instantiate(_planetarySystem, position, 0f, Transform);
        system.Object.Name = $"Planetary System ({indexes.X}, {indexes.Y})";
        if (!_state.PlanetarySystemsStates.TryGetValue(indexes, out var state))
            _state.PlanetarySystemsStates[indexes] = state = new PlanetarySystemState();

        system.State = state;
        if (TakeLayoutAhead(indexes) is { } layout)
            system.Initiate(this, layout);
        else
            system.Initiate(this, _universeConfiguration, SeedOf(indexes));
        if (indexes == default)
            PlayerHomePosition = system.RemovePlanetDataAndReturnPlayerSpawnHome();
        ActivePlanetarySystems.Add(indexes, system);
        _systemsBuilt++;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (key, kinds) in CelestialObjectLibrary.PlanetKindsSortedByMinOrbitSpawn)
            RuntimePlanetKinds[key] = [.. kinds];
    }

    private int SeedOf(PlanetarySystemIndexes indexes) => unchecked(Seed + MathUtilities.Combine(indexes.X, indexes.Y));

    /// <summary>The layout drawn ahead for the cell, unless something that it read has changed since.</summary>
    private PlanetarySystemLayout? TakeLayoutAhead(PlanetarySystemIndexes indexes) =>
        _layoutsAhead.Remove(indexes, out var layout) && layout.IsCurrent(this) ? layout : null;

    /// <summary>
    /// Draws the layout of one cell of the ring around the live block, so that whichever way the ship goes, the systems it
    /// meets are only built, not laid out, in the frame that it crosses. One a frame keeps each frame's share small.
    /// </summary>
    private void DrawOneLayoutAhead()
    {
        _layoutsToForget.Clear();
        foreach (var indexes in _layoutsAhead.Keys)
        {
            if (Distance(indexes) > LookAhead)
                _layoutsToForget.Add(indexes);
        }

        foreach (var indexes in _layoutsToForget)
            _layoutsAhead.Remove(indexes);
        for (short x = -LookAhead; x <= LookAhead; x++)
        {
            for (short y = -LookAhead; y <= LookAhead; y++)
            {
                var indexes = CenterPlanetarySystemIndexes + new PlanetarySystemIndexes(x, y);
                if (Distance(indexes) < LookAhead || _layoutsAhead.ContainsKey(indexes))
                    continue;

                _layoutsAhead[indexes] = PlanetarySystemLayout.Draw(
                    this, _universeConfiguration, _planetarySystem.LastResortPlanetKind, SeedOf(indexes), null);
                return;
            }
        }

        int Distance(PlanetarySystemIndexes indexes) => Math.Max(
            Math.Abs((short)(indexes.X - CenterPlanetarySystemIndexes.X)), Math.Abs((short)(indexes.Y - CenterPlanetarySystemIndexes.Y)));
    }

    private IEnumerator StreamSystems()
    {
        while (true)
        {
            GetCenterPlanetarySystemIndexes();
            int built = _systemsBuilt;
            RegenerateAdjacentGalaxies();
            if (_systemsBuilt == built)
                DrawOneLayoutAhead();
            yield return null;
        }
    }

    private IEnumerator RefreshStatusPeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(_universeConfiguration.ActiveCheckTimeInterval);
            RefreshStatus(MainCameraReference.CameraTr.Position);
        }
    }

    private IEnumerator UpdateVisuals()
    {
        while (true)
        {
            foreach (var system in ActivePlanetarySystems.Values)
                system.VisualUpdate();
            yield return null;
        }
    }

    /// <summary>A small event that systems may place.</summary>
    public readonly record struct SmallEventWithDetails(SmallEvent SmallEvent, bool IsSuperimposed);
}
