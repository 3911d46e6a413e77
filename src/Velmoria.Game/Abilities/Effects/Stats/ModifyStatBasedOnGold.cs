namespace Velmoria.Abilities;

/// <summary>Changes a stat by an amount for each piece of gold in hand, up to a limit.</summary>
public sealed class ModifyStatBasedOnGold : Ability<ModifyStatBasedOnGold.LocalData>
{
    [Authored] private LevelFloat _ratioBuffToGold;
    [Authored] private StatModifier.Kind _buffKind;
    [Authored] private StatAttribute _statToModify;
    [Authored] private LevelFloat _buffLimit = new(0.5f, 0.1f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Percent("ratio buff to gold", _ratioBuffToGold.Get(level))
        .Percent("buff limit", _buffLimit.Get(level));

    /// <summary>Every activation attaches the data's one modifier once more, and listens once more.</summary>
    protected override void Activate(LocalData data)
    {
        if (data.SourceStats is null)
            return;

        data.SourceStats.Fetch(_statToModify).AddModifier(data.Mod);
        data.Evaluate(data.Resources.Gold.Amount);
        data.Resources.Gold.OnAmountChanged += data.Evaluate;
    }

    protected override void OnLevelChanged(LocalData data) => data.Evaluate(data.Resources.Gold.Amount);

    protected override void Deactivate(LocalData data)
    {
        if (data.SourceStats is null)
            return;

        data.SourceStats.Fetch(_statToModify).RemoveModifier(data.Mod);
        data.Evaluate(data.Resources.Gold.Amount);
        data.Resources.Gold.OnAmountChanged -= data.Evaluate;
    }

    /// <summary>The holder's stats, the run's gold, and the one modifier of all its activations.</summary>
    public sealed class LocalData(ModifyStatBasedOnGold ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public Stats? SourceStats { get; } = target.Get<Stats>();
        public GameSessionResources Resources { get; } = GameSessionResources.Instance;
        public StatModifier Mod { get; } = new(ability._buffKind);

        public void Evaluate(int gold) =>
            Mod.Value = MathF.Min(ability._ratioBuffToGold.Get(Level) * gold, ability._buffLimit.Get(Level));
    }
}
