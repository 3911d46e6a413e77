namespace Velmoria.Abilities;

/// <summary>A design that has its parameters and its description, but no effect. No ship carries one.</summary>
public abstract class InertAbility : Ability
{
    public sealed override void Activate(AbilityLocalData data)
    {
    }
}
