namespace Velmoria.Abilities;

/// <summary>Changes the holder's maximum hit points, and heals what it adds.</summary>
public sealed class MaxHp : ModifierAbility
{
    [Authored] private StatModifier.Kind _modKind;
    [Authored] private LevelFloat _amount;

    public override ModifierData GetLocalData(Transform target, int level) =>
        new(this, target, level, target.Get<Health>()?.MaxHp, _modKind, _amount);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("max hp amount", FormatUtility.AbsoluteFloat(_amount.Get(level)))
        .With("max hp amount raw", _amount.Get(level));

    protected override void Activate(ModifierData data) => Resize(data, data.Attach, healsGain: true);

    protected override void Deactivate(ModifierData data) => Resize(data, data.Detach, healsGain: false);

    protected override void OnLevelChanged(ModifierData data) => Resize(data, data.Evaluate, healsGain: true);

    private static void Resize(ModifierData data, Action change, bool healsGain)
    {
        if (!data.Target.TryGet(out Health? health))
            return;

        var before = health.MaxHp.Value;
        change();
        var after = health.MaxHp.Value;
        if (healsGain && after > before)
            health.RecoverFlatHp(after - before);
        else if (health.Hp > after)
            health.SetHp(after, expandMaxHealth: false);
    }
}
