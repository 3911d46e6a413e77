/*
 * Activates the authored ability with the spawned object as its target, at the level of the
 * ability that spawned it. An upgrade makes the same call again with the new level.
 */
namespace Velmoria.Abilities;

/// <summary>Activates an ability on the object.</summary>
public sealed class TriggerAbilityDecorator : RepeatableDecorator
{
    [Authored] private Ability _abilityTriggered = null!;

    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level) =>
        AbilitySystem.Instance.ActivateAbility(spawnedObject.Transform, _abilityTriggered, level);

    public override DescriptionParams GetDescriptionParameters(int level) => _abilityTriggered.GetDescriptionParams(level);
}
