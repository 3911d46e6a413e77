namespace Velmoria.Abilities;

/// <summary>
/// An ability that holds a modifier on one stat. Its <see cref="ModifierData"/> says which, and what it is worth.
/// </summary>
public abstract class ModifierAbility : Ability<ModifierData>
{
    protected override void Activate(ModifierData data) => data.Attach();

    protected override void Deactivate(ModifierData data) => data.Detach();

    protected override void OnLevelChanged(ModifierData data) => data.Evaluate();
}
