namespace Velmoria.Cosmos;

// Saves are keyed by the order of these draws. Adding, dropping or moving one changes every system of every saved run.
public sealed partial class PlanetarySystem
{
    /// <summary>The pixels of a star of density 1.</summary>
    private const float StarSizeMultiplier = 250f;

    /// <summary>Empty units between two rings of planets.</summary>
    private const float RingGap = 6f;

    [Authored] private PlanetKind _lastResortPlanetKind = null!;

    private readonly List<PlanetSpawnData> _planetsSpawnData = [];
    private readonly UniqueIndexCounter _uniqueIndexCounter = new();
    private readonly WeightedSack<CelestialObjectKind> _reusableSackForSpawnDataKinds = new();
    private Random _rng = null!;
    private CelestialObjectsRarities _celestialObjectsRarities = null!;
    private CelestialObject _planetaryCenter = null!;
    private float _planetMinDistanceFromPlanetaryCenter;

    /// <summary>The planets that are not spawned yet.</summary>
    public IReadOnlyList<PlanetSpawnData> PlanetsSpawnData => _planetsSpawnData;

    /// <summary>Empties one planet's slot, and tells where it is from the centre.</summary>
    public Vector2 RemovePlanetDataAndReturnPlayerSpawnHome()
    {
        int index = _rng.Next(0, _planetsSpawnData.Count);
        var home = _planetsSpawnData[index].LocalPosition;
        _planetsSpawnData.RemoveAt(index);
        return home;
    }

    private void GenerateSpawnData() => GenerateSmallEvents(GenerateRings());

    private CelestialObject SpawnStar()
    {
        var stars = _universe.CelestialObjectLibrary.Stars;
        var kind = stars[_rng.Next(0, stars.Count)];
        float reach = _universeConfiguration.GalacticCenterRandomOffset;
        var offset = new Vector2(_rng.NextFloat(-reach, reach), _rng.NextFloat(-reach, reach));
        int size = Math.Max(_universeConfiguration.MinGalacticCenterSize, Maths.FloorToInt(StarSizeMultiplier / kind.Density));
        var star = SpawnCelestialObject(
            kind, _rng.Next(), Transform.Position, offset, size, _uniqueIndexCounter.GetUniqueIndex());
        if (star is Star)
            SpawnStarCrucible(star.Tr.Position);
        return star;
    }

    /// <summary>Fills square rings of slots with planets and asteroid fields, and returns the orbits between the rings.</summary>
    private List<float> GenerateRings()
    {
        float slotWidth = _universeConfiguration.MaxPlanetPixelSize / PlanetUtility.PixelsPerUnit;
        float extent = _universeConfiguration.PlanetarySystemExtent;
        float ring = PlanetUtility.GetPlanetMinDistanceFromPlanetaryCenter(_universeConfiguration, _planetaryCenter.Radius);
        _planetMinDistanceFromPlanetaryCenter = ring;
        float angle = _rng.NextFloat(0f, MathF.Tau);
        List<float> gapOrbits = [];
        while (ring <= extent)
        {
            int slots = (int)(8f * ring / slotWidth);
            int largest = 0;
            for (int i = 0; i < slots; i++)
            {
                float inset = _rng.NextFloat(-2f, 0f);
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

    private PlanetSpawnData GeneratePlanet(Vector2 point)
    {
        float distance = point.Length();
        var type = _rng.IsProbabilityHit(_universe.PlanetContaminationChance.Value) ? Planet.Type.Contaminated
            : _rng.IsProbabilityHit(_universe.GasPlanetChance.Value) ? Planet.Type.Gaseous
            : Planet.Type.Normal;
        var kind = GetPlanetKind(_universe.RuntimePlanetKinds, _celestialObjectsRarities.GetRandomWeighted(), type, distance);
        var (minVariance, maxVariance) = PlanetUtility.PlanetSizeVarianceMultiplier;
        float variance = _rng.NextFloat(minVariance, maxVariance);
        int size = PlanetUtility.GetPlanetPixelSize(_universeConfiguration, kind.Density, distance, variance);
        var planet = new PlanetSpawnData(kind, new Random(_rng.Next()), point, size, _uniqueIndexCounter.GetUniqueIndex());
        _planetsSpawnData.Add(planet);
        GenerateMoons(planet, distance);
        return planet;
    }

    private void GenerateMoons(PlanetSpawnData planet, float planetDistance)
    {
        var configuration = _universeConfiguration;
        int count = 0;
        while (count < configuration.MaxMoonsPerPlanet && planet.Rng.NextDouble() <= configuration.MoonBaseChance)
            count++;

        var kinds = _universe.CelestialObjectLibrary.MoonKindsSortedByMinOrbitSpawn;
        var type = planet.PlanetType == Planet.Type.Gaseous ? Planet.Type.Normal : planet.PlanetType;
        float distance = 0f;
        float angle = 0f;
        float previousRadius = RadiusOf(planet.PixelSize);
        for (int i = 0; i < count; i++)
        {
            int size = _rng.Next(configuration.MinMoonSize, configuration.MaxMoonSize + 1);
            float clearance = _rng.NextFloat(0f, 0.1f) + 1.5f;
            float gap = _rng.NextFloat(0.1f, 0.2f);
            angle += _rng.NextFloat(0f, MathF.Tau - 2f) + 1f;
            var kind = GetPlanetKind(kinds, _celestialObjectsRarities.GetRandomWeighted(), type, planetDistance);
            var rng = new Random(_rng.Next());
            int uniqueIndex = _uniqueIndexCounter.GetUniqueIndex();
            distance += previousRadius * clearance + RadiusOf(size) * 1.25f + gap;
            previousRadius = RadiusOf(size);

            // The last resort is a planet, which cannot orbit. Its draws are spent all the same.
            if (kind is not MoonKind)
                continue;

            var position = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
            planet.MoonsSpawnData.Add(new MoonSpawnData(kind, rng, position, size, uniqueIndex, distance));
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
            Log.Warning(
                $"Missing a planet kind with rarity {rarity.Name} and with type: {type}. Must use the last resort planet!");
            return _lastResortPlanetKind;
        }

        // Orbits are measured by area, so that equal bands hold about equally many planets.
        float nearest = _planetMinDistanceFromPlanetaryCenter;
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
            ? kinds[_rng.Next(0, kinds.Count)]
            : _reusableSackForSpawnDataKinds.GetRandom(_rng)!;
    }

    /// <summary>A body that is laid out but not spawned. Its position is from the system's centre, or a moon's planet.</summary>
    public record CelestialObjectSpawnData(
        CelestialObjectKind Kind, Random Rng, Vector2 LocalPosition, int PixelSize, int UniqueIndex);

    /// <summary>A planet that is laid out, with its moons.</summary>
    public sealed record PlanetSpawnData(
        CelestialObjectKind Kind, Random Rng, Vector2 LocalPosition, int PixelSize, int UniqueIndex)
        : CelestialObjectSpawnData(Kind, Rng, LocalPosition, PixelSize, UniqueIndex)
    {
        public List<MoonSpawnData> MoonsSpawnData { get; } = [];

        public Planet.Type PlanetType => Kind.PlanetType;
    }

    /// <summary>A moon that is laid out.</summary>
    public sealed record MoonSpawnData(
        CelestialObjectKind Kind, Random Rng, Vector2 LocalPosition, int PixelSize, int UniqueIndex, float DistanceFromPivot)
        : CelestialObjectSpawnData(Kind, Rng, LocalPosition, PixelSize, UniqueIndex);
}
