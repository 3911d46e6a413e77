/*
 * Supplies short texts that are resolved at each call rather than kept, so a caller that stores a
 * returned string keeps the wording of that moment and has to ask again after a change of
 * language. The properties return fixed pieces, while the methods pick or assemble a text from
 * their arguments.
 */
namespace Velmoria.Presentation;

/// <summary>The small pieces of text that descriptions and panels are built from.</summary>
public sealed class LocalizationLibrary : LazyReference<LocalizationLibrary>
{
    [Authored] private LocalizedString _firstSkill = new();
    [Authored] private LocalizedString _secondSkill = new();
    [Authored] private LocalizedString _passiveItem = new();

    /// <summary>Its argument is the cooldown, in seconds.</summary>
    [Authored] private LocalizedString _activeItem = new();

    [Authored] private LocalizedString _instantaneousItem = new();
    [Authored] private LocalizedString _maxSuffix = new();
    [Authored] private LocalizedString _nextLevelSuffix = new();
    [Authored] private LocalizedString _talentChoiceNewSuffix = new();
    [Authored] private LocalizedString _levelAbbreviation = new();
    /// <summary>
    /// Joined directly to the number in Seconds, so any space between the two has to be part of
    /// this text.
    /// </summary>
    [Authored] private LocalizedString _secondUnitShort = new();

    public string MaxLevelSuffix => _maxSuffix.Resolve();
    public string NextLevelSuffix => _nextLevelSuffix.Resolve();
    public string TalentChoiceNewSuffix => _talentChoiceNewSuffix.Resolve();
    public string LevelAbbreviation => _levelAbbreviation.Resolve();

    /// <summary>A duration with its unit, and without its sign.</summary>
    public string Seconds(float seconds, int decimalPlaces) =>
        FormatUtility.AbsoluteFloat(seconds, decimalPlaces) + _secondUnitShort.Resolve();

    /// <summary>
    /// Counts from zero: 0 gives the first skill's text and 1 the second's. Any other index logs a
    /// warning and gives an empty string.
    /// </summary>
    public string GetSkillOrderByIndex(int skillOrder)
    {
        if (skillOrder is 0 or 1)
            return (skillOrder == 0 ? _firstSkill : _secondSkill).Resolve();

        Log.Warning($"Invalid index: {skillOrder}!");
        return "";
    }

    /// <summary>
    /// Only the active type uses the cooldown. A type without a case gives an empty string, and
    /// unlike a wrong skill index it is not logged.
    /// </summary>
    public string GetConsumptionTypeLocalized(Item.ConsumptionType consumption, float cooldown) => consumption switch
    {
        Item.ConsumptionType.Passive => _passiveItem.Resolve(),
        Item.ConsumptionType.Active => _activeItem.Resolve(cooldown),
        Item.ConsumptionType.Instantaneous => _instantaneousItem.Resolve(),
        _ => "",
    };
}
