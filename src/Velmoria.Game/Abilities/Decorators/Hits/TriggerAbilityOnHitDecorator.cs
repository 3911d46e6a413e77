/*
 * Finds the damager on the object or on the chosen child, and passes it with the trigger details,
 * chance and level to a TriggerAbilityOnTargetHit on the same holder. A holder without a damager
 * is left unchanged.
 */
namespace Velmoria.Abilities;

/// <summary>Makes the object's hits activate an ability.</summary>
public sealed class TriggerAbilityOnHitDecorator : RepeatableDecorator
{
    [Authored] private AbilityOnHitTriggerDetails _triggerDetails = null!;

    /// <summary>From 0 to 1.</summary>
    [Authored] private LevelFloat _triggerChance = new(1f, 0f);
    [Authored] private bool _applyToChildGo;
    [Authored] private int _childGoIndex;

    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        var holder = SelfOrChild(spawnedObject, _applyToChildGo, _childGoIndex);
        if (!holder.TryGet<Damager>(out var damager))
            return;

        // A component that is already there is initiated again rather than joined by a second one.
        var trigger = holder.Get<TriggerAbilityOnTargetHit>() ?? holder.Add<TriggerAbilityOnTargetHit>();
        trigger.Initiate(damager, _triggerDetails, _triggerChance.Get(level), level);
    }

    /// <summary>
    /// Appends to the table of the triggered ability, which must therefore be a new one at each
    /// call.
    /// </summary>
    public override DescriptionParams GetDescriptionParameters(int level) =>
        _triggerDetails.Ability.GetDescriptionParams(level).Percent("trigger chance", _triggerChance.Get(level));
}
