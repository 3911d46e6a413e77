namespace Velmoria.Match;

/// <summary>Hurts whatever crashes into its object hard enough.</summary>
public sealed class DamageOnImpact : Component
{
    public const float ImpactForceThresholdForDamage = 30f;

    /// <summary>Less damage than this is not dealt.</summary>
    public const float IgnoreThreshold = 5f;

    /// <summary>Damage for each unit of force above the threshold.</summary>
    public const float DamageMultiplier = 0.5f;

    public static event Action<DamageImpact>? OnImpactDamaged;

    protected override void OnContactBegan(Collision collision)
    {
        if (!collision.Collider.TryGetHealth(out var health))
            return;

        var excess = collision.GetTotalForce(ContactPoint2DSharedBuffer.Buffer) - ImpactForceThresholdForDamage;
        var damage = excess * DamageMultiplier;
        if (damage < IgnoreThreshold)
            return;

        var (contact, other) = (collision.FirstContact, collision.Collider.Transform);
        var hit = new Hit(Object, Object, health, contact.Point, damage, critRate: 0f, critDamage: 2f);
        hit.Resolve(isCritical: false);
        if (health.TakeHit(hit))
            OnImpactDamaged?.Invoke(new DamageImpact(other, excess, contact, (other.Position - contact.Point).Normalized));
    }
}
