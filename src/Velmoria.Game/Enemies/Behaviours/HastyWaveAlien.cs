/*
 * Compares the distance to the aggro's main target with the reach each frame; ChangeState drops
 * the repeated requests until the alien may swap again.
 */
namespace Velmoria.Enemies;

/// <summary>Provoked when its target is near.</summary>
public sealed class HastyWaveAlien : SwapStateAlien
{
    [Authored] private Aggro _aggro = null!;

    /// <summary>Units.</summary>
    [Authored] private float _distanceToAttack = 0.8f;

    protected override void OnFrame()
    {
        if (_aggro.TryGetMainTarget(out var target)
            && Vector2.Distance(StateMachineAlienMovement.Rb.Position, target.Transform.Position) <= _distanceToAttack)
            ChangeToNewState();
    }
}
