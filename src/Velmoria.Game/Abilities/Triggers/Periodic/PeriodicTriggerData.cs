namespace Velmoria.Abilities;

/// <summary>
/// A trigger that fires right after its activation, and then once in each cooldown. Every activation runs a routine of its own on
/// the one clock, so two fire twice as often.
/// </summary>
public abstract class PeriodicTriggerData(EventTrigger trigger, Transform target, int level) : TriggerData(trigger, target, level)
{
    /// <summary>Seconds from an activation to its first firing.</summary>
    private const float FirstDelay = 0.01f;

    private readonly Stack<Routine> _abilityRoutines = [];

    /// <summary>Seconds towards the next firing.</summary>
    protected float ElapsedTime { get; set; }

    /// <summary>The cooldown now in force, in seconds.</summary>
    protected abstract float ComputeEffectiveCooldown();

    /// <summary>What the routines run on. With none, the trigger does nothing.</summary>
    protected virtual Component? Host => Target;

    protected virtual bool IsClockRunning => true;

    /// <summary>Whether a repeated activation fires at once, as the first one does.</summary>
    protected virtual bool RestartsOnActivation => true;

    public override void Subscribe()
    {
        // An alien that is still materialising is switched off, and can run no routine.
        if (Host is not { Object.IsActive: true } host)
            return;

        if (RestartsOnActivation || _abilityRoutines.Count == 0)
        {
            BeginPeriod();
            ElapsedTime = Math.Max(0f, ComputeEffectiveCooldown() - FirstDelay);
        }

        _abilityRoutines.Push(host.StartRoutine(TriggerAbilityOvertimeRoutine()));
    }

    public override void Unsubscribe()
    {
        if (_abilityRoutines.TryPop(out var newest))
            newest.Stop();
    }

    protected virtual void BeginPeriod()
    {
    }

    protected bool FindsTargets(Selector selector, int minTargets) =>
        selector.SelectFilteredEntities(Target, Selector.TransformsBuffer, Ability.BaseLevel) >= minTargets;

    private IEnumerator TriggerAbilityOvertimeRoutine()
    {
        while (true)
        {
            yield return null;
            if (Time.Delta <= 0f || !IsClockRunning)
                continue;

            ElapsedTime += Time.Delta;
            var cooldown = ComputeEffectiveCooldown();
            if (ElapsedTime < cooldown)
                continue;

            ElapsedTime -= cooldown;
            BeginPeriod();
            Fire();
        }
    }
}
