namespace Velmoria.Match;

/// <summary>A crash that did damage.</summary>
/// <param name="ForceDirection">From the contact towards what was hit.</param>
public readonly record struct DamageImpact(
    Transform HittedTargetTr, float ForceAboveMinimumThreshold, ContactPoint FirstContactPoint, Vector2 ForceDirection);
