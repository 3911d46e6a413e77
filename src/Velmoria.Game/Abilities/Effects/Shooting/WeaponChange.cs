namespace Velmoria.Abilities;

/// <summary>Gives the holder another weapon while it lasts.</summary>
public sealed class WeaponChange : Ability
{
    [Authored] private Weapon _newWeapon = null!;

    public override void Activate(AbilityLocalData data) => data.Target.Get<Shooter>()?.OverrideWeapon(_newWeapon);

    public override void Deactivate(AbilityLocalData data) => data.Target.Get<Shooter>()?.RemoveOverrideWeapon(_newWeapon);
}
