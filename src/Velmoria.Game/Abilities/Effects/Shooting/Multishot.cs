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

    /// <summary>Every activation makes a new pair of modifiers at its level; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        if (data.Shooter is null)
            return;

        data.ShotCounter = 0;
        data.BulletsMultiplierBuff = new(StatModifier.Kind.MultiplierAdd, _bulletsAddMultiplier.Get(data.Level));
        data.SpreadMultiplierBuff = new(StatModifier.Kind.MultiplierAdd, _spreadMultiplier.Get(data.Level));
        data.Shooter.OnMainShoot += data.CountShot;
    }

    protected override void OnLevelChanged(LocalData data)
    {
        data.BulletsMultiplierBuff?.Value = _bulletsAddMultiplier.Get(data.Level);
        data.SpreadMultiplierBuff?.Value = _spreadMultiplier.Get(data.Level);
    }

    protected override void Deactivate(LocalData data)
    {
        if (data.Shooter is null)
            return;

        data.Shooter.OnMainShoot -= data.CountShot;
        data.RemoveBuffs();
    }

    /// <summary>Holds its modifiers only from just before a boosted shot to just after it.</summary>
    public sealed class LocalData(Multishot ability, Transform target, int level) : AbilityLocalData<Multishot>(ability, target, level)
    {
        /// <summary>Boosts waiting for their shot to end. Two activations that count to the same shot boost it twice.</summary>
        private int _pendingVolleys;

        public Shooter? Shooter { get; } = target.Get<Shooter>();
        public int ShotCounter { get; set; }
        public StatModifier? BulletsMultiplierBuff { get; set; }
        public StatModifier? SpreadMultiplierBuff { get; set; }

        public void CountShot(Shooter.WeaponPatternShootDetails details, Vector2 direction)
        {
            ShotCounter++;
            var period = Ability._triggerAfterShots.Get(Level);
            if (period == 0 || ShotCounter % period != 0 || Shooter is null)
                return;

            ShotCounter = 0;
            _pendingVolleys++;
            Shooter.BulletsMultiplier.AddModifier(BulletsMultiplierBuff!);
            Shooter.SpreadMultiplier.AddModifier(SpreadMultiplierBuff!);
            Shooter.OnMainShot += EndVolley;
        }

        /// <summary>Lets go of one boost. With none held it does nothing, so an equal modifier that somebody else holds stays.</summary>
        public void RemoveBuffs()
        {
            if (_pendingVolleys == 0 || Shooter is null)
                return;

            _pendingVolleys--;
            Shooter.OnMainShot -= EndVolley;
            Shooter.BulletsMultiplier.RemoveModifier(BulletsMultiplierBuff!);
            Shooter.SpreadMultiplier.RemoveModifier(SpreadMultiplierBuff!);
        }

        private void EndVolley(Shooter.WeaponPatternShootDetails details, Vector2 direction) => RemoveBuffs();
    }
}
