namespace Velmoria.Cosmos;

/// <summary>Fades the nebula of each rare star or planet into the background as the ship nears it.</summary>
public sealed class CelestialNebulaProximityProvider : Component
{
    [Authored] private StarfieldVisualHandler _starfieldVisualHandler = null!;
    [Authored] private NearestCelestialObjectHandler _nearestCelestialObjectHandler = null!;
    [Authored] private CelestialObjectRarity _minRarityForCustomNebula = null!;

    /// <summary>Units from the surface within which the nebula is at its fullest.</summary>
    [Authored] private float _distanceFromCelestialObjectForMaxNebula = 3f;

    /// <summary>Units from the surface beyond which it is absent.</summary>
    [Authored] private float _distanceFromCelestialObjectForMinNebula = 10f;

    public bool IsCelestialObjectRareEnoughToShowNebula(CelestialObjectKind kind) =>
        kind.Rarity.CompareTo(_minRarityForCustomNebula) >= 0;

    public void AddEnvironmentNebulaeFromNearbyCelestialObjects()
    {
        var (far, near) = (_distanceFromCelestialObjectForMinNebula, _distanceFromCelestialObjectForMaxNebula);
        _starfieldVisualHandler.ClearWeightedNebulae();
        foreach (var (body, distance) in _nearestCelestialObjectHandler.CelestialObjectsSortedByDistance)
        {
            if (body is Moon || distance >= far || !IsCelestialObjectRareEnoughToShowNebula(body.Kind))
                continue;

            float weight = Maths.InverseLerp(far, near, distance) * _starfieldVisualHandler.EnvironmentWeightMultiplier;
            _starfieldVisualHandler.AddWeightedNebula(body.Kind.Nebulae, weight);
        }
    }

    protected override void OnLateFrame() => AddEnvironmentNebulaeFromNearbyCelestialObjects();
}
