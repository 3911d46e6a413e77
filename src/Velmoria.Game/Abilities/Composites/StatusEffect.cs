namespace Velmoria.Abilities;

/// <summary>Keeps an ability active on its target for a time.</summary>
public sealed class StatusEffect : Ability
{
    [Authored] public Ability Ability { get; private set; } = null!;

    /// <summary>Seconds.</summary>
    [Authored] public LevelFloat Duration { get; private set; } = new(0f, 0f);

    public override void Activate(AbilityLocalData data) =>
        AbilitySystem.Instance.AddStatusEffect(data.Target, Ability, data.Level, Duration.Get(data.Level));

    public override void Deactivate(AbilityLocalData data) => AbilitySystem.Instance.RemoveStatusEffect(data.Target, Ability);

    public override DescriptionParams GetDescriptionParams(int level) =>
        Ability.GetDescriptionParams(level).Seconds("status duration", Duration.Get(level));
}
