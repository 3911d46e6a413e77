namespace Velmoria.Progression;

/// <summary>Descriptions of abilities for the menus, with numbers picked out in green.</summary>
public static class AbilityHighlights
{
    [KeptAcrossLaunches]
    private static readonly TextHighlighter Highlighter = new(TextHighlighter.NumbersPatternWithUnits, new Color(0f, 1f, 0f));

    /// <summary>The description at a level, with the numbers picked out that are different at another.</summary>
    public static string DescribeGrowth(this Ability ability, int level, int comparedLevel) =>
        Highlighter.HighlightNumericDifferences(
            ability.GetFormattedDescription(level), ability.GetFormattedDescription(comparedLevel));

    /// <summary>The description at a level, with every number picked out.</summary>
    public static string DescribeHighlighted(this Ability ability, int level) =>
        Highlighter.Highlight(ability.GetFormattedDescription(level));
}
