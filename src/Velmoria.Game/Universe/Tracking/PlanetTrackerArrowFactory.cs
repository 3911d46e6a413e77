/*
 * Picks an arrow template by planet type, instantiates it and, while rarity letters are switched
 * on, attaches one as a child. Switching them on also decorates the arrows that the tracker system
 * already holds. Spawning does not register an arrow for tracking; that is left to the caller.
 */
namespace Velmoria.Cosmos;

/// <summary>Makes the arrows that point at planets, on request with a letter for the planet's rarity.</summary>
public sealed class PlanetTrackerArrowFactory : SerializedLazyReference<PlanetTrackerArrowFactory>
{
    [Authored] private TrackerArrowSystem _trackerArrowSystem = null!;
    [Authored] private TrackerArrow _genericPlanetTrackerArrow = null!;
    [Authored] private TrackerArrow _contaminatedPlanetTrackerArrow = null!;
    [Authored] private TrackerArrow _gaseousPlanetTrackerArrow = null!;

    /// <summary>Units from the arrow, which points up.</summary>
    [Authored] private Vector2 _letterLocalPosition = new(0f, -0.1f);

    /// <summary>
    /// Needs at least one entry, because the first one stands in for a rarity that has none.
    /// </summary>
    [Authored] private Dictionary<CelestialObjectRarity, WorldLabel> _rarityLetters = [];

    private bool _specifyRarity;

    public TrackerArrow SpawnPlanetTrackerArrow(Planet planet)
    {
        var arrow = Instantiate(GetTrackerArrowBasedOnPlanetType(planet));
        if (_specifyRarity)
            DecorateTrackerArrowWithLetter(arrow, planet);
        return arrow;
    }

    public TrackerArrow GetTrackerArrowBasedOnPlanetType(Planet planet) => planet.PlanetType switch
    {
        Planet.Type.Gaseous => _gaseousPlanetTrackerArrow,
        Planet.Type.Contaminated => _contaminatedPlanetTrackerArrow,
        _ => _genericPlanetTrackerArrow,
    };

    public void EnableRaritySpecification()
    {
        // The flag covers arrows spawned from now on, and the loop those already tracked. Tracked
        // targets that are not planets are passed over.
        _specifyRarity = true;
        foreach (var (target, arrow) in _trackerArrowSystem.TrackedTargets)
        {
            if (target.TryGet<Planet>(out var planet))
                DecorateTrackerArrowWithLetter(arrow, planet);
        }
    }

    /// <summary>Letters that are already shown stay.</summary>
    public void DisableRaritySpecification() => _specifyRarity = false;

    public void DecorateTrackerArrowWithLetter(TrackerArrow arrow, Planet planet)
    {
        if (!_rarityLetters.TryGetValue(planet.Kind.Rarity, out var letter))
        {
            Log.Warning($"A tracker arrow letter for the given rarity {planet.Kind.Rarity} was not found!");
            letter = _rarityLetters.Values.First();
        }

        // The letter is parented to the arrow, so the offset is local and the letter moves and
        // turns with it.
        Instantiate(letter, arrow.Transform).Transform.LocalPosition = _letterLocalPosition;
    }
}
