namespace Velmoria.Abilities;

/// <summary>
/// What <see cref="ModifyStatBasedOnAnotherStat"/> keeps on one holder: the stat it follows and the one modifier of all its
/// activations.
/// </summary>
public sealed class LocalData(ModifyStatBasedOnAnotherStat ability, Transform target, int level)
    : AbilityLocalData(ability, target, level)
{
    public Stats? SourceStats { get; } = target.Get<Stats>();
    public Stat? StatToInheritFrom { get; } = target.Get<Stats>()?.Fetch(ability.StatToInheritFrom);
    public StatModifier Mod { get; } = new(ability.BuffKind);

    public void Evaluate(Stat followed) => Evaluate();

    public void Evaluate()
    {
        if (StatToInheritFrom is not null)
            Mod.Value = StatToInheritFrom.Value * ability.Ratio.Get(Level);
    }
}
