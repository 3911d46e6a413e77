namespace Velmoria.Abilities;

/// <summary>Widens or narrows the fan of the holder's shots.</summary>
public sealed class ShooterSpread : Ability<ShooterSpread.LocalData>
{
    /// <summary>-0.25 is a quarter narrower.</summary>
    [Authored] private LevelFloat _shooterSpreadMultiplier;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("spread multiplier", FormatUtility.AbsolutePercentage(_shooterSpreadMultiplier.Get(level)))
        .With("spread multiplier raw", _shooterSpreadMultiplier.Get(level));

    /// <summary>Every activation attaches the data's one modifier once more.</summary>
    protected override void Activate(LocalData data)
    {
        data.ShooterSpreadBuff.Value = _shooterSpreadMultiplier.Get(data.Level);
        data.Shooter?.SpreadMultiplier.AddModifier(data.ShooterSpreadBuff);
    }

    protected override void OnLevelChanged(LocalData data) =>
        data.ShooterSpreadBuff.Value = _shooterSpreadMultiplier.Get(data.Level);

    protected override void Deactivate(LocalData data) => data.Shooter?.SpreadMultiplier.RemoveModifier(data.ShooterSpreadBuff);

    /// <summary>The holder's shooter and the one modifier of all its activations.</summary>
    public sealed class LocalData(ShooterSpread ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public Shooter? Shooter { get; } = target.Get<Shooter>();
        public StatModifier ShooterSpreadBuff { get; } = new(StatModifier.Kind.MultiplierAdd);
    }
}
