namespace Velmoria.Abilities;

/// <summary>An ability that waits for something to happen, and then activates another at its own level.</summary>
public abstract class EventTrigger : Ability<TriggerData>
{
    [Authored] public Ability AbilityToTrigger { get; private set; } = null!;

    public override DescriptionParams GetDescriptionParams(int level) => AbilityToTrigger.GetDescriptionParams(level);

    protected sealed override void Activate(TriggerData data) => data.Subscribe();

    protected sealed override void Deactivate(TriggerData data) => data.Unsubscribe();

    protected sealed override void OnLevelChanged(TriggerData data) => data.ChangeLevel();
}
