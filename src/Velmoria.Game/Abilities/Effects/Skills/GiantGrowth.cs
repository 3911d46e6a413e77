namespace Velmoria.Abilities;

/// <summary>Swells a ship and its bullets, making it harder, tougher and dangerous to touch, until it is deactivated.</summary>
public sealed class GiantGrowth : Ability<GiantGrowth.LocalData>
{
    /// <summary>The share of the ranged damage that is added to the melee damage at full size.</summary>
    [Authored] private LevelFloat _meleeToRangedDamageRatioBuff = new(0f, 0f);

    /// <summary>On the ranged damage, at full size.</summary>
    [Authored] private StatModifier _damageBuff = new();

    /// <summary>At full size.</summary>
    [Authored] private StatModifier _resistanceBuff = new();

    /// <summary>The scale that a target of scale 1 reaches.</summary>
    [Authored] private float _giantFinalSizeMult = 2f;

    /// <summary>Seconds to grow, and to shrink.</summary>
    [Authored] private float _growthDuration = 1f;

    [Authored] private Easing.Ease _growthEase = Easing.Ease.QuadraticEaseInOut;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Percent("damage buff", _damageBuff.Value)
        .Percent("collision damage ratio", _meleeToRangedDamageRatioBuff.Get(level))
        .Percent("resistance buff", _resistanceBuff.Value);

    protected override void Activate(LocalData data)
    {
        data.ClearBuffs();
        if (data.IsRunningStacks++ == 0)
            data.Register();
        data.Stats.StartRoutine(Resize(data, isGrowing: true));
    }

    protected override void Deactivate(LocalData data)
    {
        if (data.Stats.IsActiveAndEnabled)
            data.Stats.StartRoutine(Shrink(data));
    }

    private IEnumerator Shrink(LocalData data)
    {
        yield return Resize(data, isGrowing: false);
        if (--data.IsRunningStacks == 0)
            data.Unregister();
    }

    /// <summary>Adds to the scale step by step rather than setting it, so that growths and shrinkings can overlap.</summary>
    private IEnumerator Resize(LocalData data, bool isGrowing)
    {
        var growth = _giantFinalSizeMult - 1f;
        var elapsed = 0f;
        var previousEased = 0f;
        if (elapsed < _growthDuration)
            yield return null;

        do
        {
            elapsed += Time.Delta;
            var eased = Easing.Lerp(0f, _growthDuration, elapsed / _growthDuration, _growthEase);
            var step = (eased - previousEased) / _growthDuration * growth;
            data.Target.LocalScale += new Vector2(isGrowing ? step : -step);
            data.ScaleBuffs(isGrowing ? eased / _growthDuration : 1f - eased / _growthDuration);
            previousEased = eased;
            if (elapsed < _growthDuration)
                yield return null;
        }
        while (elapsed < _growthDuration);
    }

    /// <summary>The buffs of one giant.</summary>
    public sealed class LocalData : AbilityLocalData<GiantGrowth>
    {
        public LocalData(GiantGrowth ability, Transform target, int level) : base(ability, target, level)
        {
            Stats = target.Require<Stats>();
            Shooter = target.Require<Shooter>();
            MeleeDamage = Stats.Fetch(StatAttribute.MeleeDamage);
            RangedDamage = Stats.Fetch(StatAttribute.RangedDamage);
            Resistance = Stats.Fetch(StatAttribute.Resistance);
            RangedDamageBuff = new(ability._damageBuff.ModifierKind);
            ResistanceDamageBuff = new(ability._resistanceBuff.ModifierKind);
        }

        public Stats Stats { get; }
        public Shooter Shooter { get; }
        public Stat MeleeDamage { get; }
        public Stat RangedDamage { get; }
        public Stat Resistance { get; }
        public StatModifier MeleeDamageBuff { get; } = new(StatModifier.Kind.Flat);
        public StatModifier RangedDamageBuff { get; }
        public StatModifier ResistanceDamageBuff { get; }

        /// <summary>The share of the ranged damage that the melee buff gives, which grows and shrinks with the giant.</summary>
        public float CurrentMeleeDamageRatio { get; set; }

        /// <summary>Activations that have not yet shrunk back.</summary>
        public int IsRunningStacks { get; set; }

        public void Register()
        {
            MeleeDamage.AddModifier(MeleeDamageBuff);
            RangedDamage.AddModifier(RangedDamageBuff);
            Resistance.AddModifier(ResistanceDamageBuff);
            FollowRangedDamage(RangedDamage);
            RangedDamage.OnValueModified += FollowRangedDamage;
            Shooter.OnBulletShoot += Enlarge;
        }

        public void Unregister()
        {
            MeleeDamage.RemoveModifier(MeleeDamageBuff);
            RangedDamage.RemoveModifier(RangedDamageBuff);
            Resistance.RemoveModifier(ResistanceDamageBuff);
            RangedDamage.OnValueModified -= FollowRangedDamage;
            Shooter.OnBulletShoot -= Enlarge;
        }

        /// <summary>
        /// Sets the buffs to a share of their full strength. The melee buff follows the change of the ranged damage, which comes
        /// first, and so keeps the share of the step before until the next change.
        /// </summary>
        public void ScaleBuffs(float share)
        {
            RangedDamageBuff.Value = share * Ability._damageBuff.Value;
            CurrentMeleeDamageRatio = share * Ability._meleeToRangedDamageRatioBuff.Get(Level);
            ResistanceDamageBuff.Value = share * Ability._resistanceBuff.Value;
        }

        /// <summary>Sets the three buffs to nothing, and leaves the melee share as it is.</summary>
        public void ClearBuffs()
        {
            RangedDamageBuff.Value = 0f;
            ResistanceDamageBuff.Value = 0f;
            MeleeDamageBuff.Value = 0f;
        }

        private void FollowRangedDamage(Stat rangedDamage) => MeleeDamageBuff.Value = rangedDamage.Value * CurrentMeleeDamageRatio;

        private void Enlarge(Damager bullet) => bullet.Transform.LocalScale += Target.LocalScale - Vector2.One;
    }
}
