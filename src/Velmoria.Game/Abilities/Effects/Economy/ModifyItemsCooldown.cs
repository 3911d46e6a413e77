namespace Velmoria.Abilities;

/// <summary>Changes the cooldown of every active item.</summary>
public sealed class ModifyItemsCooldown : Ability<ModifyItemsCooldown.LocalData>
{
    /// <summary>-0.1 is a tenth shorter.</summary>
    [Authored] private LevelFloat _cdChange = new(0.01f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("cd modification", FormatUtility.AbsolutePercentage(_cdChange.Get(level)))
        .With("cd modification raw", _cdChange.Get(level));

    /// <summary>Every activation makes a modifier of its own; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        data.CooldownBuff = new(StatModifier.Kind.Flat, _cdChange.Get(data.Level));
        data.ItemSystem.ItemsCooldownMultiplier.AddModifier(data.CooldownBuff);
    }

    protected override void OnLevelChanged(LocalData data) => data.CooldownBuff?.Value = _cdChange.Get(data.Level);

    protected override void Deactivate(LocalData data)
    {
        if (data.CooldownBuff is not null)
            data.ItemSystem.ItemsCooldownMultiplier.RemoveModifier(data.CooldownBuff);
    }

    /// <summary>The item system and the modifier of the latest activation.</summary>
    public sealed class LocalData(ModifyItemsCooldown ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public ItemSystem ItemSystem { get; } = ItemSystem.Instance;
        public StatModifier? CooldownBuff { get; set; }
    }
}
