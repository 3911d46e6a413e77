/*
 * Supplies the amount and the way to the free rerolls; CounterAbility adds them on activation,
 * takes them back on deactivation and applies level differences.
 */
namespace Velmoria.Abilities;

/// <summary>Gives free rerolls of the talent offer.</summary>
public sealed class TalentsReroll : CounterAbility
{
    [Authored] private LevelInt _rerollsChange;

    protected override LevelInt Amount => _rerollsChange;

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().With("rerolls", Amount.Get(level));

    protected override Action<int> FindCounter(Transform holder)
    {
        var talents = TalentSystem.Instance;
        return change => talents.FreeRerolls += change;
    }
}
