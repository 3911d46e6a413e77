namespace Velmoria.Engine;

/// <summary>The mouse's buttons, position and wheel.</summary>
public sealed class Mouse : ButtonDevice<MouseButton>
{
    /// <summary>What one notch of the wheel adds to <see cref="Wheel"/>.</summary>
    public const float WheelNotch = 120f;

    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Pixels moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>How far the wheel turned in this frame; positive y is away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
    }

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }
}
