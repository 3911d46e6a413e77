namespace Velmoria.Engine;

/// <summary>Where a <see cref="Canvas"/> is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the finished picture. Its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Filling a camera's view, sorted among the sprites.</summary>
    Camera,

    /// <summary>In the world, at its own position, size and scale.</summary>
    World,
}
