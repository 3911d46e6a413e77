namespace Velmoria.Cosmos;

// What the layout decided, as the system keeps it: the draws themselves are made by PlanetarySystemLayout.
public sealed partial class PlanetarySystem
{
    [Authored] private PlanetKind _lastResortPlanetKind = null!;

    private List<PlanetSpawnData> _planetsSpawnData = [];
    private UniqueIndexCounter _uniqueIndexCounter = new();
    private Random _rng = null!;
    private CelestialObjectsRarities _celestialObjectsRarities = null!;
    private CelestialObject _planetaryCenter = null!;
    private float _planetMinDistanceFromPlanetaryCenter;

    /// <summary>The planets that are not spawned yet.</summary>
    public IReadOnlyList<PlanetSpawnData> PlanetsSpawnData => _planetsSpawnData;

    /// <summary>The kind that stands in when none fits.</summary>
    public PlanetKind LastResortPlanetKind => _lastResortPlanetKind;

    /// <summary>Empties one planet's slot, and tells where it is from the centre.</summary>
    public Vector2 RemovePlanetDataAndReturnPlayerSpawnHome()
    {
        int index = _rng.Next(0, _planetsSpawnData.Count);
        var home = _planetsSpawnData[index].LocalPosition;
        _planetsSpawnData.RemoveAt(index);
        return home;
    }

    private void TakeLayout(PlanetarySystemLayout layout)
    {
        _rng = layout.Rng;
        _uniqueIndexCounter = layout.UniqueIndexCounter;
        _celestialObjectsRarities = layout.CelestialObjectsRarities;
        _planetMinDistanceFromPlanetaryCenter = layout.PlanetMinDistanceFromPlanetaryCenter;
        _planetsSpawnData = layout.PlanetsSpawnData;
        AsteroidFieldHandler = layout.AsteroidFieldHandler;
        AsteroidFieldHandler.PlanetarySystemTr = Transform;
    }

    private CelestialObject SpawnStar(PlanetarySystemLayout layout)
    {
        var star = SpawnCelestialObject(
            layout.StarKind, layout.StarSeed, Transform.Position, layout.StarOffset, layout.StarPixelSize, layout.StarUniqueIndex);
        if (star is Star)
            SpawnStarCrucible(star.Tr.Position, layout.StarCrucibleRng!);
        return star;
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
