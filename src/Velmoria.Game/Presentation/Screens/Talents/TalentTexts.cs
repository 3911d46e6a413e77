namespace Velmoria.Presentation;

/// <summary>The wording that the talent cards and the talent tree share.</summary>
public static class TalentTexts
{
    private static readonly TextHighlighter Highlighter = new(TextHighlighter.NumbersPatternWithUnits, new Color(0f, 1f, 0f));

    /// <summary>What the talent does at an effective level, with the numbers that grow at the next one highlighted.</summary>
    public static string Describe(this Talent talent, int level) => Highlighter.HighlightNumericDifferences(
        talent.Ability.GetFormattedDescription(level), talent.Ability.GetFormattedDescription(level + 1));

    /// <summary>Fills a pattern that has the variables "title" and "level".</summary>
    public static string TitleAt(this Talent talent, int visualLevel, LocalizedString pattern)
    {
        pattern.Set("title", talent.Title.Resolve());
        pattern.Set("level", visualLevel);
        return pattern.Resolve();
    }
}
