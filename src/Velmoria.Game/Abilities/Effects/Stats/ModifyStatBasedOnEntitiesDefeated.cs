namespace Velmoria.Abilities;

/// <summary>Changes a stat by an amount for each entity of some tags defeated in this run, up to a limit.</summary>
public sealed class ModifyStatBasedOnEntitiesDefeated : ModifierAbility
{
    [Authored] private Tag[] _entities = [];
    [Authored] private LevelFloat _buffRatio;
    [Authored] private LevelFloat _maxBuff;
    [Authored] private StatModifier.Kind _buffKind;
    [Authored] private StatAttribute _statToModify;

    public override ModifierData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("ratio", _buffRatio.Get(level)).Percent("max-buff", _maxBuff.Get(level));

    private sealed class LocalData(ModifyStatBasedOnEntitiesDefeated ability, Transform target, int level) : ModifierData(
        ability, target, level, target.Get<Stats>()?.Fetch(ability._statToModify), ability._buffKind, ability._buffRatio)
    {
        private readonly EntitySpawner _entitySpawner = EntitySpawner.Instance;

        protected override float Value =>
            MathF.Min(Amount * _entitySpawner.GetEntitiesDefeated(ability._entities), ability._maxBuff.Get(Level));

        protected override void Subscribe() => _entitySpawner.OnEntityDead += Evaluate;

        protected override void Unsubscribe() => _entitySpawner.OnEntityDead -= Evaluate;
    }
}
