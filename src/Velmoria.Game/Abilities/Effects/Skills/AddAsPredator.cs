using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Abilities;

/// <summary>Makes flocking aliens flee from the target while this is active.</summary>
public sealed class AddAsPredator : Ability<AddAsPredator.LocalData>
{
    /// <summary>Added to the predator's own strength of 1.</summary>
    [Authored] private LevelFloat _fearStrength = new(0f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    /// <summary>Every activation adds a modifier of its own to the one predator; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        // One that was disposed of earlier in this frame is still on the object, and is not the one to use.
        if (!data.HasPredator)
            data.Predator = data.Target.GetAll<Predator>().Find(each => !each.IsDoomed) ?? data.Target.Object.Add<Predator>();

        data.Modifier = new(StatModifier.Kind.Flat, _fearStrength.Get(data.Level));
        data.Predator.FearStrength.AddModifier(data.Modifier);
    }

    protected override void OnLevelChanged(LocalData data)
    {
        if (!data.HasPredator || data.Modifier is null)
            return;

        data.Predator.FearStrength.RemoveModifier(data.Modifier);
        data.Modifier = new(StatModifier.Kind.Flat, _fearStrength.Get(data.Level));
        data.Predator.FearStrength.AddModifier(data.Modifier);
    }

    /// <summary>The first deactivation ends the fear, however many activations there were.</summary>
    protected override void Deactivate(LocalData data)
    {
        if (!data.HasPredator || data.Modifier is null)
            return;

        data.Predator.FearStrength.RemoveModifier(data.Modifier);
        data.Predator.DisposeComponent();
    }

    /// <summary>The fear that one target spreads.</summary>
    public sealed class LocalData(AddAsPredator ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public StatModifier? Modifier { get; set; }
        public Predator? Predator { get; set; }

        /// <summary>Whether the predator is still there; one disposed of earlier in this frame is not.</summary>
        [MemberNotNullWhen(true, nameof(Predator))]
        public bool HasPredator => Predator is { IsDestroyed: false, IsDoomed: false };
    }
}
