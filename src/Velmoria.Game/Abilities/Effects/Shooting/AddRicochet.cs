namespace Velmoria.Abilities;

/// <summary>Makes the holder's bullets bounce on to further targets.</summary>
public sealed class AddRicochet : Ability<AddRicochet.LocalData>
{
    [Authored] private RicochetLevelStats _ricochetParams = new();

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("hit times", _ricochetParams.HitTimes.Get(level))
        .Number("radius", _ricochetParams.Radius.Get(level))
        .Percent("dmg mult per hit", 1f - _ricochetParams.DamageMultiplierPerHit.Get(level));

    protected override void Activate(LocalData data)
    {
        data.Shooter?.OnBulletShoot += data.Arm;
        OnLevelChanged(data);
    }

    protected override void Deactivate(LocalData data) => data.Shooter?.OnBulletShoot -= data.Arm;

    protected override void OnLevelChanged(LocalData data)
    {
        data.CurrentStats.RicochetTimes = _ricochetParams.HitTimes.Get(data.Level);
        data.CurrentStats.Radius = _ricochetParams.Radius.Get(data.Level);
        data.CurrentStats.DamageMultiplierPerHit = _ricochetParams.DamageMultiplierPerHit.Get(data.Level);
    }

    /// <summary>A ricochet's values by level.</summary>
    public sealed class RicochetLevelStats
    {
        [Authored] public LevelInt HitTimes { get; private set; }

        /// <summary>Units within which the next target is sought.</summary>
        [Authored] public LevelFloat Radius { get; private set; }

        /// <summary>The share of its damage that a bullet keeps at each bounce.</summary>
        [Authored] public LevelFloat DamageMultiplierPerHit { get; private set; }
    }

    /// <summary>Gives each new bullet a copy of the current values, which it then keeps.</summary>
    public sealed class LocalData(AddRicochet ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public Shooter? Shooter { get; } = target.Get<Shooter>();

        /// <summary>The values of the current level, set at each activation and change of level.</summary>
        public Ricochet.RicochetParameters CurrentStats { get; } = new(0, 0f, 0f);

        public void Arm(Damager bullet)
        {
            var ricochet = bullet.Object.Add<Ricochet>();
            ricochet.CacheNeededComponents();
            ricochet.RicochetStats = CurrentStats.GetClone();
        }
    }
}
