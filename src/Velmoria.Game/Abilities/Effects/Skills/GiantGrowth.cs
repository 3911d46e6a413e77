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
    public sealed class LocalData(GiantGrowth ability, Transform target, int level)
        : AbilityLocalData<GiantGrowth>(ability, target, level)
    {
        private readonly Shooter _shooter = target.Require<Shooter>();
        private readonly RammingBuff _meleeDamageBuff = new(target.Require<Stats>());
        private readonly StatModifier _rangedDamageBuff = new(ability._damageBuff.ModifierKind);
        private readonly StatModifier _resistanceDamageBuff = new(ability._resistanceBuff.ModifierKind);

        public Stats Stats { get; } = target.Require<Stats>();

        /// <summary>Activations that have not yet shrunk back.</summary>
        public int IsRunningStacks { get; set; }

        public void Register()
        {
            _meleeDamageBuff.Attach(_meleeDamageBuff.Ratio);
            Stats.Fetch(StatAttribute.RangedDamage).AddModifier(_rangedDamageBuff);
            Stats.Fetch(StatAttribute.Resistance).AddModifier(_resistanceDamageBuff);
            _shooter.OnBulletShoot += Enlarge;
        }

        public void Unregister()
        {
            _meleeDamageBuff.Detach();
            Stats.Fetch(StatAttribute.RangedDamage).RemoveModifier(_rangedDamageBuff);
            Stats.Fetch(StatAttribute.Resistance).RemoveModifier(_resistanceDamageBuff);
            _shooter.OnBulletShoot -= Enlarge;
        }

        /// <summary>
        /// Sets the buffs to a share of their full strength. The melee buff follows the change of the ranged damage, which comes
        /// first, and so keeps the share of the step before until the next change.
        /// </summary>
        public void ScaleBuffs(float share)
        {
            _rangedDamageBuff.Value = share * Ability._damageBuff.Value;
            _meleeDamageBuff.Ratio = share * Ability._meleeToRangedDamageRatioBuff.Get(Level);
            _resistanceDamageBuff.Value = share * Ability._resistanceBuff.Value;
        }

        /// <summary>Sets the three buffs to nothing, and leaves the melee share as it is.</summary>
        public void ClearBuffs()
        {
            _rangedDamageBuff.Value = 0f;
            _resistanceDamageBuff.Value = 0f;
            _meleeDamageBuff.Clear();
        }

        private void Enlarge(Damager bullet) => bullet.Transform.LocalScale += Target.LocalScale - Vector2.One;
    }
}
