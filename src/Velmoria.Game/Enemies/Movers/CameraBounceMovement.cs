namespace Velmoria.Enemies;

/// <summary>Bounces off the edges of the view, and never leaves it.</summary>
public sealed class CameraBounceMovement : BouncingMovement
{
    [Authored] private SpriteRenderer _sr = null!;

    public event Action? OnBounce;

    protected override Vector2 Advance(Vector2 position, Vector2 step)
    {
        var view = MainCameraReference.Camera.GetBounds();
        var room = Vector2.Max(view.Extents - _sr.Bounds.Extents, Vector2.Zero);
        var (low, high) = (view.Center - room, view.Center + room);
        bool crossesX = Crosses(position.X, step.X, low.X, high.X);
        bool crossesY = Crosses(position.Y, step.Y, low.Y, high.Y);
        if (crossesX || crossesY)
        {
            Face(new(crossesX ? -step.X : step.X, crossesY ? -step.Y : step.Y));
            OnBounce?.Invoke();
        }

        return Vector2.Clamp(position + step, low, high);
    }

    // An edge that moves with the camera can overtake the mover. That is a bounce too, or it would be dragged along for good.
    private static bool Crosses(float from, float step, float low, float high) =>
        step > 0f ? from + step > high : step < 0f && from + step < low;
}
