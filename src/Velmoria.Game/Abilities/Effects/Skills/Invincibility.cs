namespace Velmoria.Abilities;

/// <summary>Hits do nothing to the target while this is active.</summary>
public sealed class Invincibility : Ability
{
    public override void Activate(AbilityLocalData data) => data.Target.Get<Health>()?.InvincibilityStacks += 1;

    public override void Deactivate(AbilityLocalData data) => data.Target.Get<Health>()?.InvincibilityStacks -= 1;
}
