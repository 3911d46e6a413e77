namespace Velmoria.Abilities;

/// <summary>
/// A trigger on one target. Each activation subscribes once more, so one activated twice handles each event twice.
/// </summary>
public abstract class TriggerData(EventTrigger trigger, Transform target, int level) : AbilityLocalData(trigger, target, level)
{
    private double _lastActivationTime = double.NegativeInfinity;

    public abstract void Subscribe();

    public abstract void Unsubscribe();

    /// <summary>Called when the level is already the new one.</summary>
    public virtual void ChangeLevel()
    {
    }

    protected void Fire() => Fire(Target);

    /// <summary>Does nothing on a target that is absent or gone.</summary>
    protected void Fire(Transform? on) => AbilitySystem.Instance.ActivateAbility(on, trigger.AbilityToTrigger, Level);

    /// <returns>False while the last cooldown still runs.</returns>
    protected bool TryStartCooldown(LevelFloat seconds)
    {
        if (Time.ExactElapsed - _lastActivationTime < seconds.Get(Level))
            return false;

        _lastActivationTime = Time.ExactElapsed;
        return true;
    }

    protected void ResetCooldown() => _lastActivationTime = double.NegativeInfinity;
}
