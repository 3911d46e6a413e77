/*
 * Each activation grants experience in one of three ways, chosen by the increment type, which also
 * picks the amount to describe. The ability's level is not read, and a holder without
 * ExperienceLevel gets nothing.
 */
namespace Velmoria.Abilities;

/// <summary>Gives the holder experience. The amount does not grow with level.</summary>
public sealed class ExperienceIncrement : Ability
{
    [Authored] private ExpIncrement _incrementType;
    [Authored] private float _experienceIncrement;

    /// <summary>A share of what the current level costs.</summary>
    [Authored] private float _experienceRatioIncrement;

    [Authored] private int _levelIncrement;

    /// <summary>Which of the three amounts counts.</summary>
    public enum ExpIncrement
    {
        Flat = 0,
        Percentage = 1,
        Levels = 2,
    }

    /// <summary>
    /// The last arm takes Levels and any unknown value, whereas Activate grants nothing for an
    /// unknown value and logs a warning. A new kind needs a case in both.
    /// </summary>
    public override DescriptionParams GetDescriptionParams(int level) => _incrementType switch
    {
        ExpIncrement.Flat => new DescriptionParams().Number("exp", _experienceIncrement),
        ExpIncrement.Percentage => new DescriptionParams().Percent("exp", _experienceRatioIncrement),
        _ => new DescriptionParams().Number("levels", _levelIncrement),
    };

    public override void Activate(AbilityLocalData data)
    {
        if (!data.Target.TryGet(out ExperienceLevel? experience))
            return;

        switch (_incrementType)
        {
            case ExpIncrement.Flat:
                experience.IncrementExp(_experienceIncrement);
                break;
            case ExpIncrement.Percentage:
                // The share is turned into experience by the holder's current level: 0.25 of a
                // level that costs 200 is 50.
                experience.IncrementExpRatioCalculatedFromCurrentLevel(_experienceRatioIncrement);
                break;
            case ExpIncrement.Levels:
                experience.IncrementByLevels(_levelIncrement);
                break;
            default:
                Log.Warning("ExpIncrement case not implemented.");
                break;
        }
    }
}
