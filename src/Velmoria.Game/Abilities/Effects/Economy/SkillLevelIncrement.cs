/*
 * Hands CounterAbility a callback that shifts each skill's level by the same change, up or down.
 */
namespace Velmoria.Abilities;

/// <summary>Raises the level of all the holder's skills.</summary>
public sealed class SkillLevelIncrement : CounterAbility
{
    [Authored] private LevelInt _levelIncrement = new(1, 0);

    protected override LevelInt Amount => _levelIncrement;

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().With("level increment", Amount.Get(level));

    protected override Action<int> FindCounter(Transform holder)
    {
        var skills = holder.Get<Skills>();
        return change =>
        {
            // The skills are listed afresh at each change; a holder without Skills is passed over.
            foreach (var skill in skills?.SkillContainers ?? [])
                skill.Level += change;
        };
    }
}
