namespace Velmoria.Abilities;

/// <summary>Changes a stat by an amount for each entity of some tags defeated in this run, up to a limit.</summary>
public sealed class ModifyStatBasedOnEntitiesDefeated : Ability<ModifyStatBasedOnEntitiesDefeated.LocalData>
{
    [Authored] private Tag[] _entities = [];
    [Authored] private LevelFloat _buffRatio;
    [Authored] private LevelFloat _maxBuff;
    [Authored] private StatModifier.Kind _buffKind;
    [Authored] private StatAttribute _statToModify;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("ratio", _buffRatio.Get(level)).Percent("max-buff", _maxBuff.Get(level));

    /// <summary>Every activation attaches the data's one modifier once more, and listens once more.</summary>
    protected override void Activate(LocalData data)
    {
        if (data.Stats is null)
            return;

        data.Stats.Fetch(_statToModify).AddModifier(data.Mod);
        data.Evaluate();
        data.EntitySpawner.OnEntityDead += data.Evaluate;
    }

    protected override void OnLevelChanged(LocalData data) => data.Evaluate();

    protected override void Deactivate(LocalData data)
    {
        if (data.Stats is null)
            return;

        data.EntitySpawner.OnEntityDead -= data.Evaluate;
        data.Stats.Fetch(_statToModify).RemoveModifier(data.Mod);
        data.Evaluate();
    }

    /// <summary>The holder's stats, the registry of entities, and the one modifier of all its activations.</summary>
    public sealed class LocalData(ModifyStatBasedOnEntitiesDefeated ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public EntitySpawner EntitySpawner { get; } = EntitySpawner.Instance;
        public Stats? Stats { get; } = target.Get<Stats>();
        public StatModifier Mod { get; } = new(ability._buffKind);

        public void Evaluate(Health dead) => Evaluate();

        public void Evaluate() => Mod.Value = MathF.Min(
            ability._buffRatio.Get(Level) * EntitySpawner.GetEntitiesDefeated(ability._entities), ability._maxBuff.Get(Level));
    }
}
