namespace Velmoria.Abilities;

/// <summary>The counts behind an <see cref="AbilityTrigger"/> on one target.</summary>
public abstract class AbilityTriggerLocalData(AbilityTrigger trigger, Transform target, int level)
    : TriggerData(trigger, target, level)
{
    private int _triggerTimesBeforeAbility;
    private int _triggerTimes;

    /// <summary>Counts one event, and fires if that is due.</summary>
    public void TriggerAbility(Transform on)
    {
        if (!RandomUtility.IsProbabilityHit(trigger.TriggerChance.Get(Level)))
            return;
        if (trigger.LimitAbilityTriggers && _triggerTimes >= trigger.MaxAbilityTriggers.Get(Level))
            return;

        var interval = trigger.TriggerInterval.Get(Level);
        if (++_triggerTimesBeforeAbility < interval)
            return;

        _triggerTimesBeforeAbility -= interval;
        _triggerTimes++;
        Fire(on);
    }
}
