namespace Velmoria.Abilities;

/// <summary>Local data that sees its ability by its own type, for handlers that read the authored fields.</summary>
public abstract class AbilityLocalData<TAbility>(TAbility ability, Transform target, int level)
    : AbilityLocalData(ability, target, level) where TAbility : Ability
{
    public new TAbility Ability => (TAbility)base.Ability;
}
