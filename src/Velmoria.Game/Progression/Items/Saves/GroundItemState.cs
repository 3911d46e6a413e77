namespace Velmoria.Progression;

/// <summary>An item lying in space, at a position in the scene.</summary>
[Saved]
public sealed record GroundItemState(int Id, Vector2 Position);
