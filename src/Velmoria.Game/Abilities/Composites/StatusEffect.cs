/*
 * Hands the wrapped ability to the AbilitySystem as a timed instance, with the duration for the
 * data's level. The system counts the time down and ends the instance by itself, so no
 * deactivation is needed for that.
 */
namespace Velmoria.Abilities;

/// <summary>Keeps an ability active on its target for a time.</summary>
public sealed class StatusEffect : Ability<StatusEffect.LocalData>
{
    [Authored] public Ability Ability { get; private set; } = null!;

    /// <summary>Seconds.</summary>
    [Authored] public LevelFloat Duration { get; private set; } = new(0f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        Ability.GetDescriptionParams(level).Seconds("status duration", Duration.Get(level));

    protected override void Activate(LocalData data) =>
        data.AbilitySystem.AddStatusEffect(data.Target, Ability, data.Level, Duration.Get(data.Level));

    /// <summary>
    /// Ends one instance, the one with the least time left, even if another source of the same
    /// ability started it.
    /// </summary>
    protected override void Deactivate(LocalData data) => data.AbilitySystem.RemoveStatusEffect(data.Target, Ability);

    /// <summary>A <see cref="StatusEffect"/> on one target.</summary>
    public sealed class LocalData(StatusEffect ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;
    }
}
