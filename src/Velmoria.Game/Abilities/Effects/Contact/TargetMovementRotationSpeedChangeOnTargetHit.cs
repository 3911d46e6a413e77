namespace Velmoria.Abilities;

/// <summary>Makes a homing shot fly straight on from its first hit, so that it does not circle its victim.</summary>
public sealed class TargetMovementRotationSpeedChangeOnTargetHit : HitListener
{
    [Authored] private TargetMovement _targetMovement = null!;

    protected override void React(Hit hit, HitState state) => _targetMovement.RotationSpeedDegrees = 0f;
}
