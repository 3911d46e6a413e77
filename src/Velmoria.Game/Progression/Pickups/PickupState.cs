namespace Velmoria.Progression;

/// <summary>A saved pickup. Its level is not kept.</summary>
[Saved]
public sealed record PickupState(int PickupId, Vector2 Position, float ExpirationTimeLeft);
