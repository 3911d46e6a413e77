/*
 * Pins down the exact text that the formatting helpers produce for numbers, times, highlighted
 * differences, sentence fragments and localization keys. Nearly all cases are pure calls from
 * input to string. The highlighting cases write expected markup as square brackets, which Marked
 * turns into the colour tags that Highlighter emits. The last case covers LocalizedString
 * variables and is the one that creates a TestRun.
 */
using static Velmoria.FormatUtility;

namespace Velmoria.Foundation.Tests;

public class FormattingTests
{
    private static readonly TextHighlighter Highlighter = new(TextHighlighter.NumbersPatternWithUnits, new Color(0, 1, 0, 1));

    /// <summary>
    /// Ties go to the even neighbour, so 2.5 gives "2" and 3.5 gives "4". A value as near to whole
    /// as 2.0001 loses its decimals, while -0.004 keeps them as "0.00", without a minus sign.
    /// Rounding 1.2 up must not turn the tiny float error above 1.2 into "1.21".
    /// </summary>
    [Theory]
    [InlineData(2.0001f, 2, Round.ToClosest, "2")]
    [InlineData(2.5f, 0, Round.ToClosest, "2")]
    [InlineData(3.5f, 0, Round.ToClosest, "4")]
    [InlineData(2.1f, 0, Round.Up, "3")]
    [InlineData(2.9f, 0, Round.Down, "2")]
    [InlineData(1.2f, 2, Round.Up, "1.20")]
    [InlineData(-1.25f, 2, Round.ToClosest, "-1.25")]
    [InlineData(-0.3f, 0, Round.ToClosest, "0")]
    [InlineData(-0.004f, 2, Round.ToClosest, "0.00")]
    public void Floats_show_decimals_only_when_they_have_any(float x, int places, Round round, string expected) =>
        Assert.Equal(expected, Float(x, places, round));

    [Fact]
    public void Percentages_times_and_large_counts_are_shortened()
    {
        Assert.Equal(["15%", "12.50%"], [Percentage(0.15f), AbsolutePercentage(-0.125f)]);
        // Minutes run on past 59 instead of turning into hours.
        Assert.Equal(["01:15", "60:00"], [FormatMmSs(75), FormatMmSs(3600)]);
        // Trailing zeros are left out, so 1500 becomes "1.5K", and a small negative value that
        // rounds to zero shows no sign.
        Assert.Equal(["999", "1.5K", "-2M", "3.25B", "0"], new[] { 999, 1500, -2e6, 3.25e9, -0.2 }.Select(Compact));
    }

    /// <summary>
    /// Numbers are matched by value and not by position: the 7 finds its partner although a 2 comes
    /// before it in the other text. A partner serves once, so the second 5 is marked when the other
    /// text has one 5. A lone 1 stays plain even without a partner.
    /// </summary>
    [Theory]
    [InlineData("Deals 10% damage for 3s", "Deals 15% damage for 3s", "Deals [10%] damage for 3s")]
    [InlineData("1 shot, 2 bounces", "no numbers", "1 shot, [2] bounces")]
    [InlineData("5 and 5", "5", "5 and [5]")]
    [InlineData("Heals for up to 7", "2 heals, up to 7", "Heals for up to 7")]
    public void Only_numbers_that_change_are_highlighted(string first, string second, string expected) =>
        Assert.Equal(Marked(expected), Highlighter.HighlightNumericDifferences(first, second));

    [Fact]
    public void Every_number_is_highlighted_with_its_unit() =>
        Assert.Equal(Marked("[1.5s] of [20%]"), Highlighter.Highlight("1.5s of 20%"));

    /// <summary>
    /// FragmentFormatter strips the closing dots and lowers the first letter alone. The second
    /// formatter drops a full stop but keeps "?!". With "after-first" the first character keeps its
    /// case, and empty text must not fail.
    /// </summary>
    [Theory]
    [InlineData(typeof(FragmentFormatter), "Heals The Ship...", "", "heals The Ship")]
    [InlineData(typeof(RemoveTerminalPunctuationFormatter), "What?!.", "", "What?!")]
    [InlineData(typeof(UncapitalizeFormatter), "Max HP", "all", "max hp")]
    [InlineData(typeof(UncapitalizeFormatter), "Max HP", "after-first", "Max hp")]
    [InlineData(typeof(UncapitalizeFormatter), "", "after-first", "")]
    public void Formatters_reshape_sentences(Type formatter, string text, string options, string expected) =>
        Assert.Equal(expected, ((TextFormatter)Activator.CreateInstance(formatter)!).Format(text, options));

    /// <summary>
    /// A capital after a small letter starts a new part, but a run of capitals is not split:
    /// "EXPGain" becomes "expgain".
    /// </summary>
    [Theory]
    [InlineData("MaxHp", "max-hp")]
    [InlineData("EXPGain Rate", "expgain-rate")]
    public void Names_become_keys(string name, string key) =>
        Assert.Equal(key, LocalizationUtility.FormatLocalVarToLocalizationKey(name));

    [Fact]
    public void Only_an_existing_variable_of_the_same_kind_is_updated()
    {
        using var run = new TestRun();
        var text = new LocalizedString("any");
        text.Set("level", 1);

        text.TryUpdateLocalVariable("level", 2);
        // The variable holds an int, so the float is ignored. The next call shows that an unknown
        // name is not added.
        text.TryUpdateLocalVariable("level", 3f);
        text.TryUpdateLocalVariable("rank", 4);

        Assert.True(text.TryGet("level", out var level));
        Assert.Equal(2, level.Value);
        Assert.False(text.TryGet("rank", out _));
    }

    /// <summary>
    /// The tag is the highlighter's green with full alpha, in hexadecimal. A change to the colour
    /// passed to Highlighter has to be repeated here.
    /// </summary>
    private static string Marked(string text) => text.Replace("[", "<#00FF00FF>").Replace("]", "</color>");
}
