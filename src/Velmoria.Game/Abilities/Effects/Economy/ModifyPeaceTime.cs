namespace Velmoria.Abilities;

/// <summary>Changes the calm between alien waves.</summary>
public sealed class ModifyPeaceTime : Ability<ModifyPeaceTime.LocalData>
{
    [Authored] private StatModifier.Kind _modifierKind;

    /// <summary>Seconds, for a flat modifier.</summary>
    [Authored] private LevelFloat _modifierValue = new(0.1f, 0.05f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Seconds("peace-time", _modifierValue.Get(level));

    /// <summary>Every activation makes a modifier of its own; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        data.Modifier = new(_modifierKind, _modifierValue.Get(data.Level));
        data.EnemySpawner.PeaceTime.AddModifier(data.Modifier);
    }

    protected override void OnLevelChanged(LocalData data) => data.Modifier?.Value = _modifierValue.Get(data.Level);

    protected override void Deactivate(LocalData data)
    {
        if (data.Modifier is not null)
            data.EnemySpawner.PeaceTime.RemoveModifier(data.Modifier);
    }

    /// <summary>The enemy spawner and the modifier of the latest activation.</summary>
    public sealed class LocalData(ModifyPeaceTime ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public EnemySpawner EnemySpawner { get; } = EnemySpawner.Instance;
        public StatModifier? Modifier { get; set; }
    }
}
