namespace Velmoria.Abilities;

/// <summary>A trigger that fires by chance, on every so many events, and up to a limit.</summary>
public abstract class AbilityTrigger : EventTrigger
{
    /// <summary>From 0 to 1.</summary>
    [Authored] public LevelFloat TriggerChance { get; private set; } = new(1f, 0f);

    /// <summary>How many events must pass the chance for one firing.</summary>
    [Authored] public LevelInt TriggerInterval { get; private set; } = new(1, 0);

    [Authored] public bool LimitAbilityTriggers { get; private set; }

    [Authored] public LevelInt MaxAbilityTriggers { get; private set; } = new(0, 0);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Percent("chance", TriggerChance.Get(level))
            .With("trigger-interval", TriggerInterval.Get(level));
}
