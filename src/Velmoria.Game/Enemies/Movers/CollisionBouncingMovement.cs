/*
 * Turns the body at each new contact by reflecting the direction of its last step; the base class
 * then flies along the new heading.
 */
namespace Velmoria.Enemies;

/// <summary>Bounces off what it bumps into. Its body must be dynamic.</summary>
public sealed class CollisionBouncingMovement : BouncingMovement
{
    protected override void OnContactBegan(Collision collision)
    {
        Span<ContactPoint> contactPoints = stackalloc ContactPoint[2];
        int count = collision.GetContacts(contactPoints);
        var normal = Vector2.Zero;
        foreach (var contact in contactPoints[..count])
            normal -= contact.Normal / count;
        // Before the first step the velocity is zero, which gives no direction to reflect.
        if (GetVelocity() != Vector2.Zero)
            Face(Vector2.Reflect(GetVelocity().Normalized, normal));
    }
}
