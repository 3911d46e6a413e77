/*
 * Turns an entity's damaging impacts into camera impulses along the direction of the force.
 */
namespace Velmoria.Presentation;

/// <summary>Shakes the camera when an entity crashes into something.</summary>
public sealed class TrembleOnHurtfulImpact : Component
{
    /// <summary>The entity whose crashes count.</summary>
    [Authored] private Transform _sourceTr = null!;

    [Authored] private ImpulseSource _source = null!;
    [Authored] private float _impulseMagnitudeMultiplier = 1f;

    protected override void OnStarted() => DamageOnImpact.OnImpactDamaged += Tremble;

    protected override void OnDestroyed() => DamageOnImpact.OnImpactDamaged -= Tremble;

    private void Tremble(DamageImpact impact)
    {
        // The event belongs to the type, not to one entity, so crashes of others arrive here too.
        if (impact.HittedTargetTr != _sourceTr)
            return;

        // The power of 0.75 tames strong crashes: a scaled force of 16 gives 8, and 81 gives 27.
        float strength = MathF.Pow(impact.ForceAboveMinimumThreshold * _impulseMagnitudeMultiplier, 0.75f);
        _source.Generate(impact.ForceDirection * strength);
    }
}
