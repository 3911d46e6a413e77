namespace Velmoria.Abilities;

/// <summary>Changes the cooldown of every active item.</summary>
public sealed class ModifyItemsCooldown : ModifierAbility
{
    /// <summary>-0.1 is a tenth shorter.</summary>
    [Authored] private LevelFloat _cdChange = new(0.01f, 0f);

    public override ModifierData GetLocalData(Transform target, int level) =>
        new(this, target, level, ItemSystem.Instance.ItemsCooldownMultiplier, StatModifier.Kind.Flat, _cdChange);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("cd modification", FormatUtility.AbsolutePercentage(_cdChange.Get(level)))
        .With("cd modification raw", _cdChange.Get(level));
}
