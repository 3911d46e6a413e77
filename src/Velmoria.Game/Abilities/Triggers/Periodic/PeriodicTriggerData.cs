namespace Velmoria.Abilities;

/// <summary>
/// What the periodic triggers share: the clock towards the next firing and the routines of their activations. Each trigger
/// steps its own routine; every activation starts one more on the one clock, so two fire twice as often.
/// </summary>
public abstract class PeriodicTriggerData(EventTrigger trigger, Transform target, int level) : TriggerData(trigger, target, level)
{
    /// <summary>Seconds from an activation to its first firing.</summary>
    protected const float FirstDelay = 0.01f;

    /// <summary>Seconds towards the next firing.</summary>
    public float ElapsedTime { get; set; }

    /// <summary>The cooldown now in force, in seconds, where events shorten it.</summary>
    public float CurrentCooldown { get; set; }

    /// <summary>The routines that the activations started, the newest on top.</summary>
    public Stack<Routine> AbilityRoutine { get; } = [];

    /// <summary>Starts a routine on the host. An alien that is still materialising is switched off, and can run none.</summary>
    protected void StartRoutine(Component? host, IEnumerator routine)
    {
        if (host is { Object.IsActive: true })
            AbilityRoutine.Push(host.StartRoutine(routine));
    }

    /// <summary>Stops the routine of the latest activation that still runs one.</summary>
    protected void StopNewestRoutine()
    {
        if (AbilityRoutine.TryPop(out var newest))
            newest.Stop();
    }

    /// <summary>
    /// Adds the frame's game time, which may be none, and says whether the cooldown is reached; the rest carries over.
    /// </summary>
    protected bool CountTowards(float cooldown)
    {
        ElapsedTime += Time.Delta;
        if (ElapsedTime < cooldown)
            return false;

        ElapsedTime -= cooldown;
        return true;
    }

    /// <summary>Takes seconds off the cooldown in force, down to the minimum.</summary>
    protected void ShortenCurrentCooldown(LevelFloat reduction, LevelFloat minimum, float times) =>
        CurrentCooldown = Math.Max(minimum.Get(Level), CurrentCooldown - reduction.Get(Level) * times);

    /// <summary>
    /// The routine of a trigger whose cooldown events shorten: fires once the cooldown in force is reached, and then has the
    /// whole cooldown again.
    /// </summary>
    protected IEnumerator TriggerAbilityOvertimeRoutine(LevelFloat fullCooldown)
    {
        while (true)
        {
            yield return null;
            if (!CountTowards(CurrentCooldown))
                continue;

            CurrentCooldown = fullCooldown.Get(Level);
            Fire();
        }
    }

    protected bool FindsTargets(Selector selector, int minTargets) =>
        selector.SelectFilteredEntities(Target, Selector.TransformsBuffer, Ability.BaseLevel) >= minTargets;
}
