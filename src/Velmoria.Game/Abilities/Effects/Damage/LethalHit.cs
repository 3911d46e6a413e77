namespace Velmoria.Abilities;

/// <summary>Gives each hit of the holder's bullets a chance to deal a multiple of its damage.</summary>
public sealed class LethalHit : Ability<LethalHit.LocalData>
{
    /// <summary>Takes the place of the bullet's own hit sound.</summary>
    [Authored] private Sound? _lethalHitSfx;

    /// <summary>3 is three times the damage.</summary>
    [Authored] private LevelFloat _dmgMultiplier;

    [Authored] private LevelFloat _lethalHitChance = new(0.01f, 0.005f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("chance", _lethalHitChance.Get(level))
            .Percent("dmg multiplier", _dmgMultiplier.Get(level));

    protected override void Activate(LocalData data) => data.Shooter?.OnBulletShoot += data.Arm;

    protected override void Deactivate(LocalData data) => data.Shooter?.OnBulletShoot -= data.Arm;

    /// <summary>Leaves its test on each bullet, for that bullet's life.</summary>
    public sealed class LocalData(LethalHit ability, Transform target, int level)
        : AbilityLocalData<LethalHit>(ability, target, level)
    {
        private Action<Hit>? _test;

        public Shooter? Shooter { get; } = target.Get<Shooter>();

        public void Arm(Damager bullet) => bullet.OnPreHit += _test ??= TryLethalHit;

        private void TryLethalHit(Hit hit)
        {
            if (!RandomUtility.IsProbabilityHit(Ability._lethalHitChance.Get(Level)))
                return;

            hit.AddDamageMultiplier(Ability._dmgMultiplier.Get(Level) - 1f);
            if (Ability._lethalHitSfx is { } sound && hit.From.TryGet(out PlaySoundOnHit? player))
                player.OnHitSfxs[HitState.Normal] = player.OnHitSfxs[HitState.Critical] = sound;
        }
    }
}
