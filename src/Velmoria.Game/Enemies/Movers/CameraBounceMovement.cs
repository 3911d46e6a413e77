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
        var direction = Heading;
        var next = position + step;
        bool crossesX = Crosses(direction.X, position.X, next.X, low.X, high.X);
        bool crossesY = Crosses(direction.Y, position.Y, next.Y, low.Y, high.Y);
        if (crossesX || crossesY)
        {
            Face(Vector2.Reflect(direction, GetBounceNormal(direction, crossesX, crossesY)));
            OnBounce?.Invoke();
        }

        return Vector2.Clamp(next, low, high);
    }

    /// <summary>
    /// A corner's normal is left unnormalised, so that a corner sends the mover off at a steeper angle than a flip of both axes
    /// would; only a heading of 45 degrees comes straight back.
    /// </summary>
    private static Vector2 GetBounceNormal(Vector2 direction, bool crossesX, bool crossesY) => (crossesX, crossesY) switch
    {
        (true, false) => Vector2.UnitX,
        (false, true) => Vector2.UnitY,
        _ => new(direction.X > 0f ? -1f : 1f, direction.Y > 0f ? -1f : 1f),
    };

    /// <summary>Only a mover that sets out from inside the box bounces; one outside it is clamped back onto the edge first.</summary>
    private static bool Crosses(float direction, float from, float to, float low, float high) =>
        (direction > 0f && from <= high && to > high) || (direction < 0f && from >= low && to < low);
}
