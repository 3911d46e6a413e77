namespace Velmoria.Abilities;

/// <summary>Makes the holder's own damager knock back what it hits.</summary>
public sealed class AddKnockbackOnHit : Ability<AddKnockbackOnHit.LocalData>
{
    [Authored] private LevelFloat _knockbackStrength;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(LocalData data)
    {
        if (!data.Target.TryGet(out Damager? damager))
            return;

        data.KnockbackOnHit ??= data.Target.Object.Add<KnockbackOnHit>();
        data.KnockbackOnHit.Initiate(damager, new KnockbackCommand(_knockbackStrength.Get(data.Level)));
    }

    protected override void Deactivate(LocalData data)
    {
        data.KnockbackOnHit?.Destroy();
        data.KnockbackOnHit = null;
    }

    protected override void OnLevelChanged(LocalData data) =>
        data.KnockbackOnHit?.KnockbackCommand.Force = _knockbackStrength.Get(data.Level);

    /// <summary>The component that does it, which goes with the ability even if the holder had it before.</summary>
    public sealed class LocalData(Ability ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public KnockbackOnHit? KnockbackOnHit { get; set; } =
            target.Get<KnockbackOnHit>() is { IsDoomed: false } own ? own : null;
    }
}
