namespace Velmoria.Abilities;

/// <summary>Fires every so-manyth shot with more bullets, over a wider spread.</summary>
public sealed class Multishot : Ability<Multishot.LocalData>
{
    /// <summary>0 never triggers.</summary>
    [Authored] private LevelInt _triggerAfterShots;

    /// <summary>1 doubles the bullets.</summary>
    [Authored] private LevelFloat _bulletsAddMultiplier;

    /// <summary>1 doubles the spread.</summary>
    [Authored] private LevelFloat _spreadMultiplier;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("trigger shots", _triggerAfterShots.Get(level))
        .Percent("bullets multiplier", _bulletsAddMultiplier.Get(level))
        .Percent("spread multiplier", _spreadMultiplier.Get(level));

    protected override void Activate(LocalData data)
    {
        data.ShotCounter = 0;
        data.Shooter?.OnMainShoot += data.CountShot;
        data.Shooter?.OnMainShot += data.EndVolley;
    }

    protected override void Deactivate(LocalData data)
    {
        data.Shooter?.OnMainShoot -= data.CountShot;
        data.Shooter?.OnMainShot -= data.EndVolley;
        data.RemoveBuffs();
    }

    /// <summary>Holds its modifiers only from just before a boosted shot to just after it.</summary>
    public sealed class LocalData : AbilityLocalData<Multishot>
    {
        private readonly ModifierData _bulletsMultiplierBuff;
        private readonly ModifierData _spreadMultiplierBuff;

        public LocalData(Multishot ability, Transform target, int level) : base(ability, target, level)
        {
            const StatModifier.Kind Kind = StatModifier.Kind.MultiplierAdd;
            Shooter = target.Get<Shooter>();
            _bulletsMultiplierBuff = new(ability, target, level, Shooter?.BulletsMultiplier, Kind, ability._bulletsAddMultiplier);
            _spreadMultiplierBuff = new(ability, target, level, Shooter?.SpreadMultiplier, Kind, ability._spreadMultiplier);
        }

        public Shooter? Shooter { get; }
        public int ShotCounter { get; set; }

        public void CountShot(Shooter.WeaponPatternShootDetails details, Vector2 direction)
        {
            var period = Ability._triggerAfterShots.Get(Level);
            if (period == 0 || ++ShotCounter % period != 0)
                return;

            ShotCounter = 0;
            _bulletsMultiplierBuff.Level = _spreadMultiplierBuff.Level = Level;
            _bulletsMultiplierBuff.Attach();
            _spreadMultiplierBuff.Attach();
        }

        public void EndVolley(Shooter.WeaponPatternShootDetails details, Vector2 direction) => RemoveBuffs();

        public void RemoveBuffs()
        {
            _bulletsMultiplierBuff.DetachAll();
            _spreadMultiplierBuff.DetachAll();
        }
    }
}
