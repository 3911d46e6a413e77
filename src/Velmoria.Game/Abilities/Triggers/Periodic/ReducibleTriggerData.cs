namespace Velmoria.Abilities;

/// <summary>A periodic trigger whose cooldown is shortened by events, and is whole again after each firing.</summary>
public abstract class ReducibleTriggerData(
    EventTrigger trigger, Transform target, int level, LevelFloat fullCooldown, LevelFloat reduction, LevelFloat minimum)
    : PeriodicTriggerData(trigger, target, level)
{
    private float _currentCooldown;

    protected override float ComputeEffectiveCooldown() => _currentCooldown;

    protected override void BeginPeriod() => _currentCooldown = fullCooldown.Get(Level);

    protected void Reduce(float times) =>
        _currentCooldown = Math.Max(minimum.Get(Level), _currentCooldown - reduction.Get(Level) * times);
}
