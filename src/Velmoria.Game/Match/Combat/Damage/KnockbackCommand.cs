namespace Velmoria.Match;

/// <summary>Displaces a dynamic body at once, and leaves its velocity alone.</summary>
public sealed class KnockbackCommand(float force)
{
    public KnockbackCommand() : this(0f)
    {
    }

    /// <summary>Units, for a mass of 1.</summary>
    [Authored] public float Force { get; set; } = force;

    public void Execute(Health targetHealth, Vector2 direction)
    {
        if (targetHealth.GetInParent<Body>() is not { } body)
            Log.Warning($"{targetHealth.Object.Name} does not have any rigidbody to knockback!");
        else if (body.Type == BodyType.Dynamic)
            body.Position += direction * Force / body.Mass;
    }
}
