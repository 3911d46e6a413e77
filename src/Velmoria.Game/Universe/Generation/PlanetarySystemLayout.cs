namespace Velmoria.Cosmos;

/// <summary>
/// What a cell's seed decides about its planetary system: the star, the rings of planets and asteroid fields, and where the small
/// events stand. It touches nothing in the scene, so that it can be drawn frames before the system is built, and handed over then.
/// </summary>
/// <remarks>
/// Saves are keyed by the order of these draws. Adding, dropping or moving one changes every system of every saved run. The
/// system's stream is handed over where the layout leaves it: the asteroid fields and the home slot draw on from there.
/// </remarks>
public sealed class PlanetarySystemLayout
{
    /// <summary>The pixels of a star of density 1.</summary>
    private const float StarSizeMultiplier = 250f;

    /// <summary>Empty units between two rings of planets.</summary>
    private const float RingGap = 6f;

    private const int ExtraPlacesPerKindOfEvent = 3;

    /// <summary>The share of the places that superimposed events divide among themselves.</summary>
    private const float SuperimposedShare = 0.3f;

    /// <summary>Each orbit has this much more of the first one's share than the orbit before.</summary>
    private const float ShareIncrementPerOrbit = 0.2f;

    private readonly Universe _universe;
    private readonly UniverseConfiguration _universeConfiguration;
    private readonly PlanetKind _lastResortPlanetKind;
    private readonly WeightedSack<CelestialObjectKind> _reusableSackForSpawnDataKinds = new();
    private readonly List<string> _warnings = [];
    private readonly float _contaminationChance;
    private readonly float _gasChance;
    private readonly int[] _smallEventWeights;
    private readonly CelestialObjectLibrary _library;

    private PlanetarySystemLayout(
        Universe universe,
        UniverseConfiguration universeConfiguration,
        PlanetKind lastResortPlanetKind,
        int galaxySeed,
        Transform? planetarySystemTr)
    {
        _universe = universe;
        _universeConfiguration = universeConfiguration;
        _lastResortPlanetKind = lastResortPlanetKind;
        _library = universe.CelestialObjectLibrary;
        _contaminationChance = universe.PlanetContaminationChance.Value;
        _gasChance = universe.GasPlanetChance.Value;
        _smallEventWeights = SmallEventWeights(universe);
        Seed = galaxySeed;
        Rng = new Random(galaxySeed);
        AsteroidFieldHandler = new(_universeConfiguration, Rng, EntitySpawner.Instance, StageSystem.Instance, planetarySystemTr);
        CelestialObjectsRarities = Scene.Instantiate(_universeConfiguration.CelestialObjectsRarities);
        CelestialObjectsRarities.SetRng(Rng);
    }

    public int Seed { get; }

    /// <summary>What the layout was drawn with, and what its system spawns with.</summary>
    public UniverseConfiguration Configuration => _universeConfiguration;

    /// <summary>The system's one stream.</summary>
    public Random Rng { get; }

    public AsteroidFieldHandler AsteroidFieldHandler { get; }

    /// <summary>The system's own copy, drawing from <see cref="Rng"/>.</summary>
    public CelestialObjectsRarities CelestialObjectsRarities { get; }

    public UniqueIndexCounter UniqueIndexCounter { get; } = new();

    public CelestialObjectKind StarKind { get; private set; } = null!;

    /// <summary>From the system's centre.</summary>
    public Vector2 StarOffset { get; private set; }

    public int StarSeed { get; private set; }

    public int StarPixelSize { get; private set; }

    public int StarUniqueIndex { get; private set; }

    /// <summary>The crucible's own stream, drawn only for a centre that is a star.</summary>
    public Random? StarCrucibleRng { get; private set; }

    /// <summary>The radius of the first ring.</summary>
    public float PlanetMinDistanceFromPlanetaryCenter { get; private set; }

    public List<PlanetarySystem.PlanetSpawnData> PlanetsSpawnData { get; } = [];

    /// <summary>The places of the small events, in the order of their unique indexes.</summary>
    public List<SmallEventPlace> SmallEventPlaces { get; } = [];

    /// <summary>Whether small events were placed at all: it takes events to place and gaps to place them in.</summary>
    public bool HasSmallEventPass { get; private set; }

    /// <summary>What the draws had to say, for the system to log when it is built.</summary>
    public IReadOnlyList<string> Warnings => _warnings;

    /// <summary>Draws the whole layout of the cell with this seed, from what the universe holds now.</summary>
    /// <param name="planetarySystemTr">The system that will hold it, or none yet when it is drawn ahead.</param>
    public static PlanetarySystemLayout Draw(
        Universe universe,
        UniverseConfiguration universeConfiguration,
        PlanetKind lastResortPlanetKind,
        int galaxySeed,
        Transform? planetarySystemTr)
    {
        var layout = new PlanetarySystemLayout(
            universe, universeConfiguration, lastResortPlanetKind, galaxySeed, planetarySystemTr);
        layout.DrawStar();
        layout.GenerateSpawnData();
        return layout;
    }

    /// <summary>Whether drawing again now would give the same: nothing that the draws read has changed since.</summary>
    public bool IsCurrent(Universe universe) =>
        _library == universe.CelestialObjectLibrary
        && _contaminationChance == universe.PlanetContaminationChance.Value
        && _gasChance == universe.GasPlanetChance.Value
        && _smallEventWeights.AsSpan().SequenceEqual(SmallEventWeights(universe));

    private static int[] SmallEventWeights(Universe universe) =>
        [.. universe.AvailableSmallEventsWithDetails.Select(details => SmallEventSpawnWeightSystem.GetEffectiveWeight(details.SmallEvent))];

    private static float RadiusOf(int pixelSize) => pixelSize / PlanetUtility.PixelsPerUnit / 2f;

    private static int[] SplitAmongOrbits(int amount, int orbits)
    {
        var shares = MathUtilities.SplitIntoIncrementingChunks(amount, orbits, ShareIncrementPerOrbit);
        var counts = new int[orbits];
        float fractions = 0f;
        for (int i = 0; i < orbits; i++)
        {
            counts[i] = (int)shares[i];
            fractions += shares[i] - counts[i];
        }

        counts[^1] += Maths.RoundToInt(fractions);
        return counts;
    }

    private void GenerateSpawnData() => GenerateSmallEvents(GenerateRings());

    private void DrawStar()
    {
        var stars = _library.Stars;
        StarKind = stars[Rng.Next(0, stars.Count)];
        float reach = _universeConfiguration.GalacticCenterRandomOffset;
        StarOffset = new Vector2(Rng.NextFloat(-reach, reach), Rng.NextFloat(-reach, reach));
        StarPixelSize = Math.Max(
            _universeConfiguration.MinGalacticCenterSize, Maths.FloorToInt(StarSizeMultiplier / StarKind.Density));
        StarSeed = Rng.Next();
        StarUniqueIndex = UniqueIndexCounter.GetUniqueIndex();
        if (StarKind.Template is Star)
            StarCrucibleRng = new Random(Rng.Next());
    }

    /// <summary>Fills square rings of slots with planets and asteroid fields, and returns the orbits between the rings.</summary>
    private List<float> GenerateRings()
    {
        float slotWidth = _universeConfiguration.MaxPlanetPixelSize / PlanetUtility.PixelsPerUnit;
        float extent = _universeConfiguration.PlanetarySystemExtent;
        float starRadius = StarPixelSize / StarKind.Template.Sr.Sprite!.PixelsPerUnit / 2f;
        float ring = PlanetUtility.GetPlanetMinDistanceFromPlanetaryCenter(_universeConfiguration, starRadius);
        PlanetMinDistanceFromPlanetaryCenter = ring;
        float angle = Rng.NextFloat(0f, MathF.Tau);
        List<float> gapOrbits = [];
        while (ring <= extent)
        {
            int slots = (int)(8f * ring / slotWidth);
            int largest = 0;
            for (int i = 0; i < slots; i++)
            {
                float inset = Rng.NextFloat(-2f, 0f);
                angle += MathF.Tau / slots;
                var point = MathUtilities.GetPointOnSquare(angle, 2f * (ring + inset));
                if (!AsteroidFieldHandler.TrySpawnAsteroidField(point))
                    largest = Math.Max(largest, GeneratePlanet(point).PixelSize);
            }

            float width = MathF.Max(largest / PlanetUtility.PixelsPerUnit, 1f) + RingGap;
            if (ring + width / 2f <= extent)
                gapOrbits.Add(ring + width / 2f);
            ring += width;
        }

        return gapOrbits;
    }

    private PlanetarySystem.PlanetSpawnData GeneratePlanet(Vector2 point)
    {
        float distance = point.Length();
        var type = Rng.IsProbabilityHit(_contaminationChance) ? Planet.Type.Contaminated
            : Rng.IsProbabilityHit(_gasChance) ? Planet.Type.Gaseous
            : Planet.Type.Normal;
        var kind = GetPlanetKind(_universe.RuntimePlanetKinds, CelestialObjectsRarities.GetRandomWeighted(), type, distance);
        var (minVariance, maxVariance) = PlanetUtility.PlanetSizeVarianceMultiplier;
        float variance = Rng.NextFloat(minVariance, maxVariance);
        int size = PlanetUtility.GetPlanetPixelSize(_universeConfiguration, kind.Density, distance, variance);
        var planet = new PlanetarySystem.PlanetSpawnData(
            kind, new Random(Rng.Next()), point, size, UniqueIndexCounter.GetUniqueIndex());
        PlanetsSpawnData.Add(planet);
        GenerateMoons(planet, distance);
        return planet;
    }

    private void GenerateMoons(PlanetarySystem.PlanetSpawnData planet, float planetDistance)
    {
        var configuration = _universeConfiguration;
        int count = 0;
        while (count < configuration.MaxMoonsPerPlanet && planet.Rng.NextDouble() <= configuration.MoonBaseChance)
            count++;

        var kinds = _library.MoonKindsSortedByMinOrbitSpawn;
        var type = planet.PlanetType == Planet.Type.Gaseous ? Planet.Type.Normal : planet.PlanetType;
        float distance = 0f;
        float angle = 0f;
        float previousRadius = RadiusOf(planet.PixelSize);
        for (int i = 0; i < count; i++)
        {
            int size = Rng.Next(configuration.MinMoonSize, configuration.MaxMoonSize + 1);
            float clearance = Rng.NextFloat(0f, 0.1f) + 1.5f;
            float gap = Rng.NextFloat(0.1f, 0.2f);
            angle += Rng.NextFloat(0f, MathF.Tau - 2f) + 1f;
            var kind = GetPlanetKind(kinds, CelestialObjectsRarities.GetRandomWeighted(), type, planetDistance);
            var rng = new Random(Rng.Next());
            int uniqueIndex = UniqueIndexCounter.GetUniqueIndex();
            distance += previousRadius * clearance + RadiusOf(size) * 1.25f + gap;
            previousRadius = RadiusOf(size);

            // The last resort is a planet, which cannot orbit. Its draws are spent all the same.
            if (kind is not MoonKind)
                continue;

            var position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
            planet.MoonsSpawnData.Add(new PlanetarySystem.MoonSpawnData(kind, rng, position, size, uniqueIndex, distance));
        }
    }

    /// <summary>Of the kinds whose band holds this distance, those with narrow bands are the likelier.</summary>
    private CelestialObjectKind GetPlanetKind<TKind>(
        Dictionary<(CelestialObjectRarity, Planet.Type), List<TKind>> kindsByRarityAndType,
        CelestialObjectRarity rarity,
        Planet.Type type,
        float distance)
        where TKind : CelestialObjectKind
    {
        if (!kindsByRarityAndType.TryGetValue((rarity, type), out var kinds) || kinds.Count == 0)
        {
            _warnings.Add($"Missing a planet kind with rarity {rarity.Name} and with type: {type}. Must use the last resort planet!");
            return _lastResortPlanetKind;
        }

        // Orbits are measured by area, so that equal bands hold about equally many planets.
        float nearest = PlanetMinDistanceFromPlanetaryCenter;
        float extent = _universeConfiguration.PlanetarySystemExtent;
        float orbit = Maths.InverseLerp(nearest * nearest, extent * extent, distance * distance);
        _reusableSackForSpawnDataKinds.Clear();
        foreach (var kind in kinds)
        {
            if (kind.MinOrbitRange > orbit)
                break;
            if (orbit <= kind.MaxOrbitRange)
                _reusableSackForSpawnDataKinds.Add(kind, Maths.RoundToInt(100f / (kind.MaxOrbitRange - kind.MinOrbitRange)), 1);
        }

        return _reusableSackForSpawnDataKinds.IsEmpty()
            ? kinds[Rng.Next(0, kinds.Count)]
            : _reusableSackForSpawnDataKinds.GetRandom(Rng)!;
    }

    /// <summary>The last part: which small events stand where in the gaps between the rings.</summary>
    private void GenerateSmallEvents(List<float> orbits)
    {
        int kinds = _universe.AvailableSmallEventsWithDetails.Count;
        if (kinds == 0 || orbits.Count == 0)
            return;

        HasSmallEventPass = true;
        int amount = _universeConfiguration.BaseAmountOfSmallEventsPerPlanetarySystem + ExtraPlacesPerKindOfEvent * kinds;
        var chosen = new Queue<EventChoice>(ChooseSmallEvents(amount));
        var counts = SplitAmongOrbits(amount, orbits.Count);
        float angle = Rng.NextFloat(0f, MathF.Tau);
        for (int orbit = 0; orbit < orbits.Count; orbit++)
        {
            for (int i = 0; i < counts[orbit] && chosen.TryDequeue(out var choice); i++)
            {
                float inset = Rng.NextFloat(-1f, 0f);
                angle += MathF.Tau / counts[orbit];
                var place = MathUtilities.GetPointOnSquare(angle, 2f * orbits[orbit] + inset);
                SmallEventPlaces.Add(new(choice.EventIndex, UniqueIndexCounter.GetUniqueIndex(), new Random(Rng.Next()), place));
            }
        }
    }

    /// <summary>The obligatory events, topped up by chance, in a random order.</summary>
    private IList<EventChoice> ChooseSmallEvents(int amount)
    {
        var sack = new WeightedSack<EventChoice>(Rng);
        List<EventChoice> chosen = [];
        List<EventChoice> superimposed = [];
        var events = _universe.AvailableSmallEventsWithDetails;
        for (int index = 0; index < events.Count; index++)
        {
            var (smallEvent, isSuperimposed) = events[index];
            var choice = new EventChoice(index);
            sack.Add(choice, isSuperimposed ? 1 : _smallEventWeights[index], 1);
            if (isSuperimposed)
                superimposed.Add(choice);
            else
                chosen.AddRange(Enumerable.Repeat(choice, smallEvent.MinAmountPerPlanetarySystem));
        }

        foreach (var choice in superimposed)
            chosen.AddRange(Enumerable.Repeat(choice, Maths.RoundToInt(amount * SuperimposedShare / superimposed.Count)));
        if (chosen.Count >= amount)
            _warnings.Add("Abnormal amount of obligatory chosen events; there is no space for randomness!");

        // A sack in which nothing has weight gives nothing.
        while (chosen.Count < amount && sack.GetRandom() is { } drawn)
            chosen.Add(drawn);
        return chosen.Shuffle(Rng);
    }

    /// <summary>Where one small event stands, from the system's centre, and the stream it draws from.</summary>
    public readonly record struct SmallEventPlace(int EventIndex, int UniqueIndex, Random Rng, Vector2 Place);

    /// <summary>One small event in the draw. Each is its own key, as each system's handlers are.</summary>
    private sealed class EventChoice(int eventIndex)
    {
        public int EventIndex { get; } = eventIndex;
    }
}
