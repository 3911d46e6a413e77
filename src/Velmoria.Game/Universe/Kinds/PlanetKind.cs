namespace Velmoria.Cosmos;

/// <summary>A kind of planet, with its page in the planet log.</summary>
public sealed class PlanetKind : CelestialObjectKind
{
    [Authored] public Sprite Thumbnail { get; private set; } = null!;
}
