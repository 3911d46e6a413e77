namespace Velmoria.Abilities;

/// <summary>
/// A trigger on one target. Each activation subscribes once more, so one activated twice handles each event twice.
/// </summary>
public abstract class TriggerData(EventTrigger trigger, Transform target, int level) : AbilityLocalData(trigger, target, level)
{
    public abstract void Subscribe();

    public abstract void Unsubscribe();

    /// <summary>Called when the level is already the new one.</summary>
    public virtual void ChangeLevel()
    {
    }

    protected void Fire() => Fire(Target);

    /// <summary>Does nothing on a target that is absent or gone.</summary>
    protected void Fire(Transform? on) => AbilitySystem.Instance.ActivateAbility(on, trigger.AbilityToTrigger, Level);

    /// <summary>Whether a cooldown of this level, begun at a time of the game clock, has run out.</summary>
    protected bool HasCooledDown(double since, LevelFloat seconds) => Time.ExactElapsed - since >= seconds.Get(Level);
}
