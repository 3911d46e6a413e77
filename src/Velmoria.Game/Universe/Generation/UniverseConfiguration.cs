namespace Velmoria.Cosmos;

/// <summary>The tuning of the universe's layout and streaming.</summary>
public sealed class UniverseConfiguration : Asset
{
    /// <summary>The first ring of planets lies this many star radii out, plus the addition.</summary>
    [Authored] private float _galacticCenterDistMult = 1.15f;

    /// <summary>Units.</summary>
    [Authored] private float _galacticCenterDistAddition = 6.5f;

    [Authored] public CelestialObjectsRarities CelestialObjectsRarities { get; private set; } = null!;

    /// <summary>Units from the camera within which bodies spawn and stay active.</summary>
    [Authored] public float DefaultSpawnDistance { get; private set; } = 15f;

    /// <summary>The same for small events and asteroids, in square units.</summary>
    [Authored] public float DefaultSpawnDistanceSquared { get; private set; }

    /// <summary>Seconds between two checks of those distances.</summary>
    [Authored] public float ActiveCheckTimeInterval { get; private set; }

    /// <summary>The side of a system's square, in units.</summary>
    [Authored] public float PlanetarySystemSize { get; private set; } = 100f;

    /// <summary>Units.</summary>
    [Authored] public float DistanceBetweenPlanetarySystems { get; private set; }

    /// <summary>The pull, in units a second squared, at which a body's reach ends.</summary>
    [Authored] public float MinGravityAttractionMagnitude { get; private set; } = 0.06f;

    /// <summary>The smallest star, in pixels.</summary>
    [Authored] public int MinGalacticCenterSize { get; private set; } = 128;

    /// <summary>How far a star may be from the centre along each axis, in units.</summary>
    [Authored] public float GalacticCenterRandomOffset { get; private set; } = 2f;

    /// <summary>Pixels. Also the width of a slot in a ring.</summary>
    [Authored] public int MaxPlanetPixelSize { get; private set; }

    /// <summary>The pixels of a planet of density 1, one unit from the centre.</summary>
    [Authored] public float PlanetSizeMultiplier { get; private set; } = 900f;

    /// <summary>Pixels.</summary>
    [Authored] public int MinMoonSize { get; private set; } = 24;

    /// <summary>Pixels, inclusive.</summary>
    [Authored] public int MaxMoonSize { get; private set; } = 48;

    [Authored] public int MaxMoonsPerPlanet { get; private set; } = 3;

    /// <summary>The chance, from 0 to 1, of each further moon.</summary>
    [Authored] public float MoonBaseChance { get; private set; } = 0.35f;

    /// <summary>The chance, from 0 to 1, that a slot holds asteroids instead of a planet.</summary>
    [Authored] public float AsteroidFieldChance { get; private set; } = 0.2f;

    [Authored] public int MaxAsteroidFieldsPerPlanetarySystem { get; private set; } = 10;

    /// <summary>The chance, from 0 to 1, that a whole field is aliens in disguise.</summary>
    [Authored] public float AsteroidsReplacedWithAsteroidAliensChance { get; private set; } = 0.2f;

    [Authored] public Health AsteroidAlien { get; private set; } = null!;

    /// <summary>A stage index, from 0.</summary>
    [Authored] public float MinStageForAsteroidAliensToAppear { get; private set; } = 1f;

    [Authored] public AsteroidFieldComposition AsteroidFieldComposition { get; private set; } = null!;

    [Authored] public int BaseAmountOfSmallEventsPerPlanetarySystem { get; private set; } = 40;

    public float PlanetarySystemExtent => PlanetarySystemSize / 2f;

    /// <summary>The empty units between the centre and the first ring's slots.</summary>
    public float GetClearanceAroundStar(float starRadius) => starRadius * _galacticCenterDistMult + _galacticCenterDistAddition;
}
