namespace Velmoria.Engine;

/// <summary>Where a ray or a moving shape first meets a collider. One that starts inside it does so at distance 0.</summary>
/// <param name="Normal">Points out of the collider.</param>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);
