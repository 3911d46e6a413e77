namespace Velmoria.Cosmos;

/// <summary>Where in a planetary system a kind may appear.</summary>
public sealed class CelestialObjectOrbit
{
    /// <summary>From 0, the first ring, to 1, the system's edge.</summary>
    [Authored] public Vector2 OrbitRange { get; private set; } = new(0f, 1f);

    /// <summary>A label for designers, like the band: only the range counts.</summary>
    [Authored] public bool UseCustomOrbitBand { get; private set; } = true;

    [Authored] public OrbitBand OrbitBand { get; private set; }
}
