namespace Velmoria.Abilities;

/// <summary>
/// Makes waves appear further from the ship, or nearer. It keeps the value of the level at which it was activated.
/// </summary>
public sealed class WaveSpawnDistanceModifier : ModifierAbility
{
    /// <summary>0.1 is a tenth further.</summary>
    [Authored] private LevelFloat _distanceMultiplier = new(0.1f, 0f);

    public override ModifierData GetLocalData(Transform target, int level) =>
        new(this, target, level, EnemySpawner.Instance.WaveSpawnDistanceMultiplier,
            StatModifier.Kind.MultiplierAdd, _distanceMultiplier);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("distance", _distanceMultiplier.Get(level))
            .With("distance raw", _distanceMultiplier.Get(level));

    protected override void OnLevelChanged(ModifierData data)
    {
    }
}
