namespace Velmoria.Enemies;

/// <summary>An alien that may break out of a planet once it has been emptied.</summary>
public sealed class PlanetEscapingAlienSpawner : Component
{
    [Authored] private Health _alienToSpawn = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private PlayerSystem _playerSystem = null!;

    /// <summary>The least share of gold, from 0 to 1, in the planet's resources.</summary>
    [Authored] private float _minGoldResourcesRatioForSpawn;

    /// <summary>The least share of hit points, from 0 to 1, in the planet's resources.</summary>
    [Authored] private float _minRepairMaterialResourcesRatioForSpawn;

    /// <summary>From 0 to 1.</summary>
    [Authored] private float _spawnChanceOnPerfectGathering;

    /// <summary>With the maximum, the stretch of the surface from which it never comes.</summary>
    [Authored] private float _minAngleDegreesGapToPlayerSide;

    [Authored] private float _maxAngleDegreesGapToPlayerSide;

    /// <summary>Units above the surface.</summary>
    [Authored] private float _spaceFromPlanetCircumferenceAlienSpawn;

    private Random _rng = null!;

    public void Initiate(Random rng) => _rng = rng;

    public bool TrySpawn(Planet planet)
    {
        var resources = planet.Kind.ExplorationResourcesPresence;
        if (resources.Hp < _minRepairMaterialResourcesRatioForSpawn || resources.Gold < _minGoldResourcesRatioForSpawn
            || !RandomUtility.IsProbabilityHit(_spawnChanceOnPerfectGathering))
            return false;

        var center = planet.Transform.Position;
        float shipSide = (_playerSystem.Player.Rb.Position - center).Angle;
        float degrees = _rng.GetRandomFloatWithRandomGap(
            shipSide, 360f, _minAngleDegreesGapToPlayerSide, _maxAngleDegreesGapToPlayerSide);
        float distance = planet.Surface.Radius * planet.PixelSize + _spaceFromPlanetCircumferenceAlienSpawn;
        var point = center + Vector2.FromAngle(degrees) * distance;
        _enemySpawner.DecorateUnrankedAlien(EntitySpawner.Instance.SpawnEntity(_alienToSpawn, point, degrees - 90f));
        return true;
    }
}
