namespace Velmoria.Abilities;

/// <summary>Makes flocking aliens flee from the target while this is active.</summary>
public sealed class AddAsPredator : Ability<AddAsPredator.LocalData>
{
    /// <summary>Added to the predator's own strength of 1.</summary>
    [Authored] private LevelFloat _fearStrength = new(0f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(LocalData data)
    {
        OnLevelChanged(data);
        if (data.Activations++ > 0)
            return;

        // One that was disposed of earlier in this frame is still on the object.
        data.Predator = data.Target.GetAll<Predator>().Find(each => !each.IsDoomed) ?? data.Target.Object.Add<Predator>();
        data.Predator.FearStrength.AddModifier(data.Modifier);
    }

    protected override void Deactivate(LocalData data)
    {
        if (--data.Activations > 0 || !data.Predator.Exists())
            return;

        data.Predator.FearStrength.RemoveModifier(data.Modifier);
        data.Predator.DisposeComponent();
    }

    protected override void OnLevelChanged(LocalData data) => data.Modifier.Value = _fearStrength.Get(data.Level);

    /// <summary>The fear that one target spreads.</summary>
    public sealed class LocalData(AddAsPredator ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public StatModifier Modifier { get; } = new(StatModifier.Kind.Flat);
        public Predator? Predator { get; set; }
        public int Activations { get; set; }
    }
}
