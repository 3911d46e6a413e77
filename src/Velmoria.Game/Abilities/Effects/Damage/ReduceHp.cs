namespace Velmoria.Abilities;

/// <summary>Takes hit points from the holder at once, past all its defences. It can kill.</summary>
public sealed class ReduceHp : Ability
{
    [Authored] private bool _isPercentage;

    /// <summary>Rather than of the maximum.</summary>
    [Authored] private bool _isPercentageOfCurrentHp;

    /// <summary>Hit points, or a share from 0 to 1.</summary>
    [Authored] private LevelFloat _hpReduction;

    public override DescriptionParams GetDescriptionParams(int level) => _isPercentage
        ? new DescriptionParams().Percent("hp reduction", _hpReduction.Get(level))
        : new DescriptionParams().Number("hp reduction", _hpReduction.Get(level));

    public override void Activate(AbilityLocalData data)
    {
        if (!data.Target.TryGet(out Health? health))
            return;

        var amount = _hpReduction.Get(data.Level);
        if (_isPercentage)
            amount *= _isPercentageOfCurrentHp ? health.Hp : health.MaxHp.Value;
        health.ReduceHp(amount);
    }
}
