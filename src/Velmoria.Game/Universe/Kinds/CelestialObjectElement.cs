namespace Velmoria.Cosmos;

/// <summary>Ties kinds of bodies to a family of aliens and a nebula.</summary>
public sealed class CelestialObjectElement : Asset
{
    [Authored] public AlienWave AlienWaveBiome { get; private set; } = null!;

    [Authored] public Nebulae NebulaeBackground { get; private set; } = null!;

    /// <summary>Whether every planet of the element is richest in one resource, so that players can learn it.</summary>
    [Authored] public bool HasMainResourceConstraint { get; private set; }

    [Authored] public PlanetResourceType MainPlanetResourceTypeConstraint { get; private set; }
}
