namespace Velmoria.Engine;

/// <summary>One particle, in its emitter's space or the world's. One with no lifetime left is never drawn.</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Color StartColor;

    /// <summary>Its width, in units.</summary>
    public float StartSize;

    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation;

    /// <summary>Degrees per second.</summary>
    public float Spin;

    /// <summary>From 0 to 1: picks its frame when frames are chosen at random.</summary>
    internal float Variant;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => StartLifetime > 0 ? 1f - RemainingLifetime / StartLifetime : 1f;
}
