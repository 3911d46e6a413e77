namespace Velmoria.Cosmos;

/// <summary>A kind of star.</summary>
public sealed class StarKind : CelestialObjectKind;
