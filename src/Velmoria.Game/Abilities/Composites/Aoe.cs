namespace Velmoria.Abilities;

/// <summary>Activates an ability on every entity that a selector finds.</summary>
public sealed class Aoe : SelectingAbility
{
    [Authored] private Ability _ability = null!;

    public override DescriptionParams GetDescriptionParams(int level) =>
        _ability.GetDescriptionParams(level).With(Selector.GetDescriptionParameters(level));

    protected override void ActOn(Transform entity, AbilityLocalData data) => data.Trigger(_ability, entity);
}
