namespace Velmoria.Abilities;

/// <summary>Widens or narrows the fan of the holder's shots.</summary>
public sealed class ShooterSpread : ModifierAbility
{
    /// <summary>-0.25 is a quarter narrower.</summary>
    [Authored] private LevelFloat _shooterSpreadMultiplier;

    public override ModifierData GetLocalData(Transform target, int level) =>
        new(this, target, level, target.Get<Shooter>()?.SpreadMultiplier,
            StatModifier.Kind.MultiplierAdd, _shooterSpreadMultiplier);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("spread multiplier", FormatUtility.AbsolutePercentage(_shooterSpreadMultiplier.Get(level)))
        .With("spread multiplier raw", _shooterSpreadMultiplier.Get(level));
}
