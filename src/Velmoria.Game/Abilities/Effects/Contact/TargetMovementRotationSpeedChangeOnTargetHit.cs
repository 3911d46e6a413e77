namespace Velmoria.Abilities;

/// <summary>Makes a homing shot fly straight on from its first hit, so that it does not circle its victim.</summary>
public sealed class TargetMovementRotationSpeedChangeOnTargetHit : Component
{
    [Authored] private Damager _damager = null!;
    [Authored] private TargetMovement _targetMovement = null!;

    protected override void OnStarted() => _damager.OnHit += StopTurning;

    protected override void OnDestroyed() => _damager.OnHit -= StopTurning;

    private void StopTurning(Hit hit, HitState state) => _targetMovement.RotationSpeedDegrees = 0f;
}
