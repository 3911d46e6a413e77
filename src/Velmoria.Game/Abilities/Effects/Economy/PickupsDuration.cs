namespace Velmoria.Abilities;

/// <summary>Makes dropped pickups last longer.</summary>
public sealed class PickupsDuration : Ability<PickupsDuration.LocalData>
{
    /// <summary>0.5 is half as long again.</summary>
    [Authored] private LevelFloat _multiplier;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("pickups duration multiplier", _multiplier.Get(level));

    /// <summary>Every activation makes a modifier of its own; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        data.BuffDuration = new(StatModifier.Kind.MultiplierAdd, 0f);
        data.PickupSystem.PickupsDurationBeforeDestroy.AddModifier(data.BuffDuration);
        data.BuffDuration.Value = _multiplier.Get(data.Level);
    }

    protected override void OnLevelChanged(LocalData data) => data.BuffDuration?.Value = _multiplier.Get(data.Level);

    protected override void Deactivate(LocalData data)
    {
        if (data.BuffDuration is not null)
            data.PickupSystem.PickupsDurationBeforeDestroy.RemoveModifier(data.BuffDuration);
    }

    /// <summary>The pickup system and the modifier of the latest activation.</summary>
    public sealed class LocalData(PickupsDuration ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public PickupSystem PickupSystem { get; } = PickupSystem.Instance;
        public StatModifier? BuffDuration { get; set; }
    }
}
