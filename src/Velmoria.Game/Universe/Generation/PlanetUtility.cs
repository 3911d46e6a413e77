namespace Velmoria.Cosmos;

/// <summary>How large a planet is, where it may be, and what it holds.</summary>
public static class PlanetUtility
{
    public const float PixelsPerUnit = 100f;

    /// <summary>The least and the most by which chance scales a planet.</summary>
    public static FloatRange PlanetSizeVarianceMultiplier => new(0.9f, 1.15f);

    /// <summary>Planets shrink with their distance from the star.</summary>
    public static int GetPlanetPixelSize(
        UniverseConfiguration configuration, float density, float distance, float sizeVarianceMultiplier)
    {
        float size = configuration.PlanetSizeMultiplier * sizeVarianceMultiplier / (MathF.Pow(distance, 0.4f) * density);
        return Math.Min(configuration.MaxPlanetPixelSize, Maths.FloorToInt(size));
    }

    /// <summary>The first ring around the smallest star.</summary>
    public static float GetMinDistancePossibleFromPlanetaryCenter(UniverseConfiguration configuration) =>
        GetPlanetMinDistanceFromPlanetaryCenter(configuration, configuration.MinGalacticCenterSize / PixelsPerUnit / 2f);

    public static float GetPlanetMinDistanceFromPlanetaryCenter(
        UniverseConfiguration configuration, float galacticCenterRadius) =>
        configuration.GetClearanceAroundStar(galacticCenterRadius) + configuration.MaxPlanetPixelSize / PixelsPerUnit / 2f;

    public static (float Near, float Far) GetPlanetSpawnDistances(UniverseConfiguration configuration, CelestialObjectKind kind)
    {
        float nearest = GetMinDistancePossibleFromPlanetaryCenter(configuration);
        float span = configuration.PlanetarySystemExtent - nearest;
        return (nearest + kind.MinOrbitRange * span, nearest + kind.MaxOrbitRange * span);
    }

    public static (int Min, int Max) GetPlanetMinAndMaxPixelSizes(UniverseConfiguration configuration, CelestialObjectKind kind)
    {
        var (near, far) = GetPlanetSpawnDistances(configuration, kind);
        return (GetPlanetPixelSize(configuration, kind.Density, far, PlanetSizeVarianceMultiplier.Min),
            GetPlanetPixelSize(configuration, kind.Density, near, PlanetSizeVarianceMultiplier.Max));
    }

    /// <summary>The largest planet of a kind holds all of its rarity's resources, and smaller ones a share.</summary>
    public static (int Hp, int Gold, int Exp, int CosmicOre) GetPlanetFullResources(
        UniverseConfiguration configuration, CelestialObjectKind kind, int planetSize)
    {
        float share = (float)planetSize / GetPlanetMinAndMaxPixelSizes(configuration, kind).Max;
        int total = Maths.CeilToInt(share * kind.Rarity.MaxResourcesToSpread);
        int hp = Maths.FloorToInt(kind.ExplorationResourcesPresence.Hp * total);
        int exp = Maths.FloorToInt(kind.ExplorationResourcesPresence.Exp * total);
        return (hp, total - hp - exp, exp, kind.Rarity.CosmicOre);
    }
}
