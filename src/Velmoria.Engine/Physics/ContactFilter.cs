namespace Velmoria.Engine;

/// <summary>Which colliders a query finds. Queries take no notice of which layers collide.</summary>
public readonly record struct ContactFilter(LayerSet Layers, bool IncludeTriggers = true);
