/*
 * Copies the authored settings into the ModifyStatFromHeal component that the spawned object must
 * already carry, points it at the owner's Health, and starts it. An upgrade, through the base
 * class, runs the same steps again on the same component. If either component is missing, a
 * warning is logged and the object is left as it was.
 */
namespace Velmoria.Abilities;

/// <summary>Makes one of the object's stats grow whenever its owner is healed.</summary>
public sealed class ModifyStatFromHealDecorator : RepeatableDecorator
{
    [Authored] private StatAttribute _statAttributeToModify;
    [Authored] private StatModifier.Kind _modifierKind;

    /// <summary>The modifier's growth for each hit point healed.</summary>
    [Authored] private LevelFloat _ratioHealToDamage = new(1f, 0.5f);

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (!spawnedObject.TryGet<ModifyStatFromHeal>(out var growth))
        {
            Log.Warning("Missing component ModifyStatFromHeal!");
            return;
        }

        if (!owner.TryGet<Health>(out var health))
        {
            Log.Warning("Missing resources on owner!");
            return;
        }

        growth.TargetHealth = health;
        growth.StatAttributeToModify = _statAttributeToModify;
        growth.ModifierKind = _modifierKind;
        // Resolved to a plain number here, so another level reaches the component only through
        // another Decorate.
        growth.RatioHealToDamage = _ratioHealToDamage.Get(level);
        growth.Initiate();
    }

    public override DescriptionParams GetDescriptionParameters(int level) =>
        new DescriptionParams().Percent("ratio heal to damage", _ratioHealToDamage.Get(level));
}
