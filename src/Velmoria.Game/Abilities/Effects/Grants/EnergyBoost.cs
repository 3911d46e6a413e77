/*
 * Each activation charges either all the holder's skills or the one at the chosen index, by an
 * amount read at the data's level. A holder without Skills gets nothing.
 */
namespace Velmoria.Abilities;

/// <summary>Charges the holder's skills, or one of them.</summary>
public sealed class EnergyBoost : RepeatingGrant
{
    /// <summary>
    /// When true, the skill index is ignored, in the description as well.
    /// </summary>
    [Authored] private bool _rechargeAllSkills = true;

    /// <summary>From 0.</summary>
    [Authored] private int _skillIndex;

    [Authored] private Skills.SkillChargeKind _chargeKind;

    /// <summary>Energy, or a share from 0 to 1, by the kind of charge.</summary>
    [Authored] private LevelFloat _energyIncrement = new(0.1f, 0f);

    public override DescriptionParams GetDescriptionParams(int level)
    {
        var energy = _energyIncrement.Get(level);
        // Only the flat kind is shown as a plain number; any other kind reads as a percentage, so
        // 0.1 shows as 10 percent.
        var parameters = new DescriptionParams().With(
            "energy",
            _chargeKind == Skills.SkillChargeKind.Flat ? FormatUtility.Float(energy) : FormatUtility.AbsolutePercentage(energy));
        return _rechargeAllSkills
            ? parameters
            : parameters.With("skill order", LocalizationLibrary.Instance.GetSkillOrderByIndex(_skillIndex).ToLowerInvariant());
    }

    public override void Activate(AbilityLocalData data)
    {
        if (!data.Target.TryGet(out Skills? skills))
            return;

        if (_rechargeAllSkills)
            skills.RechargeAllSkills(_energyIncrement.Get(data.Level), _chargeKind);
        else
            skills.RechargeSkill(_skillIndex, _energyIncrement.Get(data.Level), _chargeKind);
    }
}
