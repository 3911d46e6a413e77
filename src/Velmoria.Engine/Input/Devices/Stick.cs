namespace Velmoria.Engine;

/// <summary>One of a gamepad's two sticks.</summary>
public enum Stick
{
    Left,
    Right,
}
