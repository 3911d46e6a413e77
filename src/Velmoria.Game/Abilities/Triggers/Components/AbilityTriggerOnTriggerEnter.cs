namespace Velmoria.Abilities;

/// <summary>Activates an ability on each entity that enters its area, once for each of the entity's colliders.</summary>
public sealed class AbilityTriggerOnTriggerEnter : Component
{
    [Authored] private Ability _abilityToTrigger = null!;
    [Authored] private LayerSet _layerMask;
    [Authored] private bool _deactivateOnTriggerExit;

    protected override void OnTriggerEntered(Collider other) =>
        AbilitySystem.Instance.ActivateAbility(AcceptedEntityOf(other), _abilityToTrigger, Ability.BaseLevel);

    protected override void OnTriggerExited(Collider other)
    {
        if (_deactivateOnTriggerExit && !Scene.IsUnloading)
            AbilitySystem.Instance.DeactivateAbility(AcceptedEntityOf(other), _abilityToTrigger);
    }

    private Transform? AcceptedEntityOf(Collider collider) =>
        collider.TryGetHealth(out var health) && _layerMask.Has(health.Object.Layer) ? health.Transform : null;
}
