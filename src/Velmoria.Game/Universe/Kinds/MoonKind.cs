namespace Velmoria.Cosmos;

/// <summary>A kind of moon.</summary>
public sealed class MoonKind : CelestialObjectKind;
