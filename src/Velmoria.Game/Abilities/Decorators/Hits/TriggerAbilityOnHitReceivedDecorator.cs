/*
 * Overwrites the ability on the object's TriggerAbilityOnHitReceived, and does nothing where that
 * component is absent.
 */
namespace Velmoria.Abilities;

/// <summary>Replaces the ability with which the object answers a hit.</summary>
public sealed class TriggerAbilityOnHitReceivedDecorator : RepeatableDecorator
{
    [Authored] private Ability _abilityToTrigger = null!;

    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level) =>
        spawnedObject.Get<TriggerAbilityOnHitReceived>()?.AbilityToTrigger = _abilityToTrigger;

    /// <summary>
    /// The level changes only these shown values; Decorate does not pass it on.
    /// </summary>
    public override DescriptionParams GetDescriptionParameters(int level) => _abilityToTrigger.GetDescriptionParams(level);
}
