/*
 * Holds the filter that PlanetMission applies to each planet before it counts it.
 */
namespace Velmoria.Progression;

/// <summary>Which planets a mission counts. A condition that is left out accepts any.</summary>
public sealed class PlanetConditionChecker
{
    [Authored] private CelestialObjectRarity? _rarity;
    [Authored] private CelestialObjectElement? _mainElement;
    [Authored] private Planet.Type? _planetType;
    [Authored] private bool _withPerfectLanding;

    /// <summary>
    /// All four tests must pass. With only a rarity set, element, type and landing are ignored;
    /// _withPerfectLanding demands a perfect landing, but when off excludes none.
    /// </summary>
    public bool MeetsCriteria(Planet planet, bool isPerfectLanding) =>
        (isPerfectLanding || !_withPerfectLanding)
        && (_rarity is null || planet.Kind.Rarity == _rarity)
        && (_mainElement is null || planet.Kind.MainElement == _mainElement)
        && (_planetType is null || planet.PlanetType == _planetType);
}
