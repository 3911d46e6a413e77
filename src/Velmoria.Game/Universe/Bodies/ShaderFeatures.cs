namespace Velmoria.Cosmos;

/// <summary>Marks an object that a shader paints, rather than its sprite.</summary>
public sealed class ShaderFeatures : Component;
