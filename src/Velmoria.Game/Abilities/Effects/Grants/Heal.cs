namespace Velmoria.Abilities;

/// <summary>Restores the holder's hit points.</summary>
public sealed class Heal : RepeatingGrant
{
    [Authored] private bool _isPercentageHeal;

    /// <summary>A share of the maximum, from 0 to 1.</summary>
    [Authored] private LevelFloat _ratioHeal;

    /// <summary>Hit points, before the healing bonus.</summary>
    [Authored] private LevelFloat _flatHeal;

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams().With(
        "heal",
        _isPercentageHeal ? FormatUtility.AbsolutePercentage(_ratioHeal.Get(level)) : FormatUtility.Float(_flatHeal.Get(level)));

    public override void Activate(AbilityLocalData data)
    {
        if (_isPercentageHeal)
            data.Target.Get<Health>()?.RecoverPercentageHp(_ratioHeal.Get(data.Level));
        else
            data.Target.Get<Health>()?.RecoverFlatHp(_flatHeal.Get(data.Level));
    }
}
