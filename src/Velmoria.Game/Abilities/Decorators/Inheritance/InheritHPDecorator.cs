/*
 * Derives the object's maximum hit points from the owner's maximum and a ratio for the level.
 * Decorate fills the object up, while Upgrade carries the missing points over to the new maximum.
 * Both do nothing unless object and owner each have a Health.
 */
namespace Velmoria.Abilities;

/// <summary>Gives the object a share of its owner's maximum hit points. An upgrade keeps the damage that it has taken.</summary>
public sealed class InheritHPDecorator : ObjectDecorator
{
    [Authored] private LevelFloat _hpRatioPlayerMaxHP = new(1f, 0.5f);

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (spawnedObject.TryGet<Health>(out var health) && owner.TryGet<Health>(out var source))
            health.SetMaxHpWithFullHp(source.MaxHp.Value * _hpRatioPlayerMaxHP.Get(level));
    }

    public override void Upgrade(SceneObject spawnedObject, Transform owner, Ability ability, int previousLevel, int level)
    {
        if (!spawnedObject.TryGet<Health>(out var health) || !owner.TryGet<Health>(out var source))
            return;

        var maxHp = source.MaxHp.Value * _hpRatioPlayerMaxHP.Get(level);
        // Must be read before the maximum changes. At 70 of 100 points, 30 are lost, so a new
        // maximum of 150 gives 120.
        var lost = health.MaxHp.Value - health.Hp;
        health.MaxHp.BaseStat = maxHp;
        health.SetHp(maxHp - lost, expandMaxHealth: true);
    }

    public override DescriptionParams GetDescriptionParameters(int level) =>
        new DescriptionParams().Percent("inherited hp ratio", _hpRatioPlayerMaxHP.Get(level));
}
