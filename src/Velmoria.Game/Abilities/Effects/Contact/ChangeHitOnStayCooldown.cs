namespace Velmoria.Abilities;

/// <summary>Changes how often the holder's damager may hit a target that it keeps touching.</summary>
public sealed class ChangeHitOnStayCooldown : Ability
{
    /// <summary>Seconds between hits; negative is more often.</summary>
    [Authored] private LevelFloat _hitOnStayCdChange = new(-0.5f, 0f);

    public override void Activate(AbilityLocalData data) => Add(data, _hitOnStayCdChange.Get(data.Level));

    public override void Deactivate(AbilityLocalData data) => Add(data, -_hitOnStayCdChange.Get(data.Level));

    public override void UpdateEffect(AbilityLocalData data, int newLevel)
    {
        base.UpdateEffect(data, newLevel);
        Add(data, _hitOnStayCdChange.Get(data.Level) - _hitOnStayCdChange.Get(data.PreviousLevel));
    }

    private static void Add(AbilityLocalData data, float seconds) => data.Target.Get<Damager>()?.HitSameTargetCd += seconds;
}
