namespace Velmoria.Match;

/// <summary>Pushes whatever its damager hits, even when the hit is blocked.</summary>
public sealed class AddForceOnHit : HitListener
{
    /// <summary>The impulse: units a second for a mass of 1.</summary>
    [Authored, ShortForm] public float Magnitude { get; set; }

    protected override void React(Hit hit, HitState state) =>
        hit.TargetHealth.Get<Body>()?.AddImpulse((hit.Point - Damager.Transform.Position).Normalized * Magnitude, hit.Point);
}
