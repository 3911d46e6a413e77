namespace Velmoria.Engine;

/// <summary>A step of keyboard or gamepad navigation.</summary>
public enum MoveDirection
{
    Left,
    Up,
    Right,
    Down,
    None,
}
