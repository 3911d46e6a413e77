/*
 * Chooses between percentage and plain number text and leaves the digits to FormatUtility. The
 * overloads that take an attribute first look up whether it is natively a percentage, then call
 * the ones that take that answer as a flag. For modifiers the kind decides first, and the flag
 * only matters for the two additive kinds.
 */
namespace Velmoria;

/// <summary>Formats stat values and modifiers for the player. Signs are left to the caller's wording.</summary>
public static class StatAttributeExtensions
{
    public static bool IsStatAttributeNativePercentage(this StatAttribute attribute)
    {
        // An undefined value only logs; it then matches nothing below and is formatted as a plain
        // number.
        if (!Enum.IsDefined(attribute))
            Log.Warning($"{attribute} is not supported!");

        return attribute is StatAttribute.CriticalChance or StatAttribute.CriticalDamage or StatAttribute.Resistance
            or StatAttribute.StatusEffectDurationMultiplier or StatAttribute.ExpMultiplier or StatAttribute.HealingBonus
            or StatAttribute.BlockRate or StatAttribute.HarvestSpeed or StatAttribute.HeatResistance;
    }

    public static string GetFormattedStatValue(this StatAttribute attribute, float value) =>
        GetFormattedStatValueAsFlat(attribute.IsStatAttributeNativePercentage(), value);

    public static string GetFormattedStatValueAsFlat(bool isNativePercentage, float value) =>
        isNativePercentage ? FormatUtility.AbsolutePercentage(value) : FormatUtility.AbsoluteFloat(value);

    public static string GetFormattedModifier(this StatAttribute attribute, StatModifier.Kind kind, float value) =>
        GetFormattedModifier(attribute.IsStatAttributeNativePercentage(), kind, value);

    public static string GetFormattedModifier(bool isNativePercentage, StatModifier.Kind modKind, float modValue)
    {
        switch (modKind)
        {
            case StatModifier.Kind.MultiplierMultiply:
                return "×" + FormatUtility.Float(modValue);
            case StatModifier.Kind.MultiplierAdd:
                // The suffix tells this apart from a flat modifier, which is also a percentage
                // here. On a base of 2, a value of 0.1 adds 0.2 as MultiplierAdd but 0.1 as Flat.
                return FormatUtility.AbsolutePercentage(modValue) + (isNativePercentage ? " of its value" : "");
            case StatModifier.Kind.Flat:
                return GetFormattedStatValueAsFlat(isNativePercentage, modValue);
            default:
                Log.Warning($"{modKind} not supported!");
                return "";
        }
    }
}
