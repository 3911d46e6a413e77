namespace Velmoria.Engine;

/// <summary>A point at which two solid colliders touch.</summary>
/// <param name="Normal">Points from the other collider towards the listener's own.</param>
/// <param name="NormalImpulse">What the solver applied here in this step to keep them apart, in mass x units a second.</param>
public readonly record struct ContactPoint(Vector2 Point, Vector2 Normal, float NormalImpulse);
