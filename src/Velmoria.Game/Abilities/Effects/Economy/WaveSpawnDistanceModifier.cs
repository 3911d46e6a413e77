namespace Velmoria.Abilities;

/// <summary>
/// Makes waves appear further from the ship, or nearer. It keeps the value of the level at which it was activated.
/// </summary>
public sealed class WaveSpawnDistanceModifier : Ability<WaveSpawnDistanceModifier.LocalData>
{
    /// <summary>0.1 is a tenth further.</summary>
    [Authored] private LevelFloat _distanceMultiplier = new(0.1f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("distance", _distanceMultiplier.Get(level))
            .With("distance raw", _distanceMultiplier.Get(level));

    /// <summary>Every activation makes a modifier of its own; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        data.StatModifier = new(StatModifier.Kind.MultiplierAdd, _distanceMultiplier.Get(data.Level));
        data.EnemySpawner.WaveSpawnDistanceMultiplier.AddModifier(data.StatModifier);
    }

    protected override void Deactivate(LocalData data)
    {
        if (data.StatModifier is not null)
            data.EnemySpawner.WaveSpawnDistanceMultiplier.RemoveModifier(data.StatModifier);
    }

    /// <summary>The enemy spawner and the modifier of the latest activation.</summary>
    public sealed class LocalData(WaveSpawnDistanceModifier ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public EnemySpawner EnemySpawner { get; } = EnemySpawner.Instance;
        public StatModifier? StatModifier { get; set; }
    }
}
