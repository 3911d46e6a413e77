namespace Velmoria.Enemies;

/// <summary>Flies straight ahead, and turns only by bouncing.</summary>
public abstract class BouncingMovement : Movement
{
    /// <summary>The direction that the sprite faces: 90 is up.</summary>
    [Authored] private float _spriteDegreesOrientation = 90f;

    private Vector2 _velocity;

    /// <summary>The displacement of the last step, rather than of a second.</summary>
    public override Vector2 GetVelocity() => _velocity;

    /// <summary>The body's up axis, along which it flies.</summary>
    protected Vector2 Heading => Vector2.FromHeading(Rb.Rotation);

    protected override void OnPhysicsStep()
    {
        if (IsStopped)
            return;

        _velocity = Heading * (Speed.Value * Time.PhysicsStep);
        Rb.Position = Advance(Rb.Position, _velocity);
    }

    /// <summary>Where a step ends.</summary>
    protected virtual Vector2 Advance(Vector2 position, Vector2 step) => position + step;

    protected void Face(Vector2 direction) => Rb.Rotation = Maths.Repeat(direction.Angle - _spriteDegreesOrientation, 360f);
}
