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

    private void Tremble(DamageOnImpact.Impact impact)
    {
        if (impact.Hit.TargetHealth.Transform == _sourceTr)
            _source.Generate(impact.ForceDirection * MathF.Pow(impact.ForceAboveThreshold * _impulseMagnitudeMultiplier, 0.75f));
    }
}
