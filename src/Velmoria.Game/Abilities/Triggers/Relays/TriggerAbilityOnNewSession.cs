namespace Velmoria.Abilities;

/// <summary>
/// Passes everything on to another ability, except in a continued run, so that a starting gift is given only once.
/// </summary>
public sealed class TriggerAbilityOnNewSession : Ability
{
    [Authored] public Ability AbilityToTrigger { get; private set; } = null!;

    private static bool IsFreshSession => GameSessionSaveSystem.Instance.Data.MatchResumeCount == 0;

    public override void Activate(AbilityLocalData data)
    {
        if (IsFreshSession)
            data.Trigger(AbilityToTrigger);
    }

    public override void Deactivate(AbilityLocalData data)
    {
        if (!Scene.IsUnloading && IsFreshSession)
            AbilitySystem.Instance.DeactivateAbility(data.Target, AbilityToTrigger);
    }

    public override void UpdateEffect(AbilityLocalData data, int newLevel)
    {
        base.UpdateEffect(data, newLevel);
        if (IsFreshSession)
            AbilitySystem.Instance.TryUpdateAbility(data.Target, AbilityToTrigger, newLevel);
    }

    public override DescriptionParams GetDescriptionParams(int level) => AbilityToTrigger.GetDescriptionParams(level);
}
