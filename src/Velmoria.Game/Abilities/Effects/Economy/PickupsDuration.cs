namespace Velmoria.Abilities;

/// <summary>Makes dropped pickups last longer.</summary>
public sealed class PickupsDuration : ModifierAbility
{
    /// <summary>0.5 is half as long again.</summary>
    [Authored] private LevelFloat _multiplier;

    public override ModifierData GetLocalData(Transform target, int level) =>
        new(this, target, level, PickupSystem.Instance.PickupsDurationBeforeDestroy,
            StatModifier.Kind.MultiplierAdd, _multiplier);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("pickups duration multiplier", _multiplier.Get(level));
}
