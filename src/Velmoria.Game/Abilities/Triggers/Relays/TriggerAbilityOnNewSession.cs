namespace Velmoria.Abilities;

/// <summary>
/// Passes everything on to another ability, except in a continued run, so that a starting gift is given only once.
/// </summary>
public sealed class TriggerAbilityOnNewSession : Ability<TriggerAbilityOnNewSession.LocalData>
{
    [Authored] public Ability AbilityToTrigger { get; private set; } = null!;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => AbilityToTrigger.GetDescriptionParams(level);

    protected override void Activate(LocalData data)
    {
        if (IsFreshSession(data))
            data.AbilitySystem.ActivateAbility(data.Target, AbilityToTrigger, data.Level);
    }

    protected override void Deactivate(LocalData data)
    {
        if (!Scene.IsUnloading && IsFreshSession(data))
            data.AbilitySystem.DeactivateAbility(data.Target, AbilityToTrigger);
    }

    protected override void OnLevelChanged(LocalData data)
    {
        if (IsFreshSession(data))
            data.AbilitySystem.TryUpdateAbility(data.Target, AbilityToTrigger, data.Level);
    }

    /// <summary>Begun anew, and not continued from its file.</summary>
    private static bool IsFreshSession(LocalData data) => data.GameSessionSaveSystem.Data.MatchResumeCount == 0;

    /// <summary>A <see cref="TriggerAbilityOnNewSession"/> on one target.</summary>
    public sealed class LocalData(TriggerAbilityOnNewSession ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;

        public GameSessionSaveSystem GameSessionSaveSystem { get; } = GameSessionSaveSystem.Instance;
    }
}
