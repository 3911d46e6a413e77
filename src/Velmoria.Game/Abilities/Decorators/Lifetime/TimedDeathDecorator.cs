/*
 * Writes the level's full duration into the object's TimedDeath at spawn, and on an upgrade adds
 * only the growth between the two levels instead of starting the time afresh.
 */
namespace Velmoria.Abilities;

/// <summary>Sets how long the object lasts. An upgrade adds the difference to what it has left.</summary>
public sealed class TimedDeathDecorator : ObjectDecorator
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _duration = new(10f, 5f);

    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (spawnedObject.TryGet<TimedDeath>(out var timer))
            timer.DeathTime = _duration.Get(level);
        else
            Log.Warning(
                $"Target game object {spawnedObject.Name} does not have a {nameof(TimedDeath)} component attached to it!");
    }

    /// <summary>
    /// If the durations are 10 at the old level and 15 at the new, 5 is added to DeathTime,
    /// whatever it stands at. Without the component this does nothing, unlike Decorate, which
    /// warns.
    /// </summary>
    public override void Upgrade(SceneObject spawnedObject, Transform owner, Ability ability, int previousLevel, int level) =>
        spawnedObject.Get<TimedDeath>()?.DeathTime += _duration.Get(level) - _duration.Get(previousLevel);

    public override DescriptionParams GetDescriptionParameters(int level) =>
        new DescriptionParams().Seconds("death time", _duration.Get(level));
}
