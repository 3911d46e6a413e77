/*
 * Supplies Damager.Execute with the colliders under its mask, and reports 0 while the mask is off,
 * so that nothing left in the shared buffer is read.
 */
namespace Velmoria.Match;

/// <summary>Hits whatever a collider overlaps.</summary>
public sealed class DamagerCollider : Damager
{
    [Authored] public Collider Mask { get; private set; } = null!;

    protected override int GetAttackResults(List<Collider> buffer) =>
        Mask.IsActiveAndEnabled ? Mask.Overlap(ContactFilter, buffer) : 0;
}
