namespace Velmoria.Abilities;

/// <summary>Changes a stat by an amount for each hit point that the holder has now.</summary>
public sealed class ModifyStatBasedOnHp : Ability<ModifyStatBasedOnHp.LocalData>
{
    [Authored] private LevelFloat _ratioBuffToHp;
    [Authored] private StatModifier.Kind _buffKind;
    [Authored] private StatAttribute _statToModify;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("ratio hp", _ratioBuffToHp.Get(level));

    /// <summary>Every activation attaches the data's one modifier once more, and listens once more.</summary>
    protected override void Activate(LocalData data)
    {
        if (data.SourceStats is null || data.SourceHealth is null)
            return;

        data.SourceStats.Fetch(_statToModify).AddModifier(data.Mod);
        data.Evaluate();
        data.SourceHealth.OnHpChanged += data.Evaluate;
    }

    protected override void OnLevelChanged(LocalData data) => data.Evaluate();

    protected override void Deactivate(LocalData data)
    {
        if (data.SourceStats is null || data.SourceHealth is null)
            return;

        data.SourceStats.Fetch(_statToModify).RemoveModifier(data.Mod);
        data.SourceHealth.OnHpChanged -= data.Evaluate;
    }

    /// <summary>The holder's stats and health, and the one modifier of all its activations.</summary>
    public sealed class LocalData(ModifyStatBasedOnHp ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public Stats? SourceStats { get; } = target.Get<Stats>();
        public Health? SourceHealth { get; } = target.Get<Health>();
        public StatModifier Mod { get; } = new(ability._buffKind);

        public void Evaluate(Health health) => Evaluate();

        public void Evaluate()
        {
            if (SourceHealth is not null)
                Mod.Value = SourceHealth.Hp * ability._ratioBuffToHp.Get(Level);
        }
    }
}
