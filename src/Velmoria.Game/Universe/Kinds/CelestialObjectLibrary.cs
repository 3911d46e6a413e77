/*
 * Holds authored lists of kinds, and indexes planets and moons by rarity and type on first read.
 * Each index is then kept, so later list changes don't reach it.
 */
namespace Velmoria.Cosmos;

/// <summary>The kinds from which a universe is built.</summary>
public sealed class CelestialObjectLibrary : Asset
{
    [Authored] public List<StarKind> Stars { get; private set; } = [];

    [Authored] public List<PlanetKind> PlanetKinds { get; private set; } = [];

    [Authored] public List<MoonKind> MoonKinds { get; private set; } = [];

    public Dictionary<(CelestialObjectRarity, Planet.Type), List<PlanetKind>> PlanetKindsSortedByMinOrbitSpawn =>
        field ??= Index(PlanetKinds);

    public Dictionary<(CelestialObjectRarity, Planet.Type), List<MoonKind>> MoonKindsSortedByMinOrbitSpawn =>
        field ??= Index(MoonKinds);

    /// <summary>
    /// GroupBy keeps the sorted order, so each list rises by MinOrbitRange. A pair without kinds
    /// gets no key, not an empty list.
    /// </summary>
    private static Dictionary<(CelestialObjectRarity, Planet.Type), List<TKind>> Index<TKind>(List<TKind> kinds)
        where TKind : CelestialObjectKind =>
        kinds.OrderBy(kind => kind.MinOrbitRange)
            .GroupBy(kind => (kind.Rarity, kind.PlanetType))
            .ToDictionary(group => group.Key, group => group.ToList());
}
