/*
 * Turns colliders entering and leaving an area into activations and, if so authored, deactivations
 * of one ability at base level. Both paths resolve the collider through AcceptedEntityOf, so the
 * same test picks the entity each time.
 */
namespace Velmoria.Abilities;

/// <summary>Activates an ability on each entity that enters its area, once for each of the entity's colliders.</summary>
public sealed class AbilityTriggerOnTriggerEnter : Component
{
    [Authored] private Ability _abilityToTrigger = null!;
    [Authored] private LayerSet _layerMask;
    [Authored] private bool _deactivateOnTriggerExit;

    public void TryApplyAbility(Collider collider) =>
        AbilitySystem.Instance.ActivateAbility(AcceptedEntityOf(collider), _abilityToTrigger, Ability.BaseLevel);

    public void TryRemoveAbility(Collider collider)
    {
        // Exits that come while the scene unloads deactivate nothing.
        if (_deactivateOnTriggerExit && !Scene.IsUnloading)
            AbilitySystem.Instance.DeactivateAbility(AcceptedEntityOf(collider), _abilityToTrigger);
    }

    protected override void OnTriggerEntered(Collider other) => TryApplyAbility(other);

    protected override void OnTriggerExited(Collider other) => TryRemoveAbility(other);

    /// <summary>
    /// The layer tested is that of the object with the health, not the collider's own. Without
    /// health, or on another layer, the result is null.
    /// </summary>
    private Transform? AcceptedEntityOf(Collider collider) =>
        collider.TryGetHealth(out var health) && _layerMask.Has(health.Object.Layer) ? health.Transform : null;
}
