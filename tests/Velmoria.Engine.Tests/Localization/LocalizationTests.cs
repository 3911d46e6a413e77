/*
 * Checks how localized strings are looked up, filled with variables and kept up to date. Each test
 * builds a run from small string tables, sets variables on a LocalizedString and compares Resolve
 * or a label's text. The selected locale is shared by the whole run, so changing it affects the
 * strings and the enabled labels together.
 */
namespace Velmoria.Engine.Tests;

public sealed class LocalizationTests
{
    private static readonly Locale Spanish = new("es");

    /// <summary>
    /// Arguments 1 and 4 fill {0} and {1}. Two plural forms mean one and other, three mean zero,
    /// one and more, and {} inside a form repeats the value. The text "1" counts as a number, and
    /// 2.5 takes the plural. A chosen form may hold placeholders of its own, and markup passes
    /// through unchanged.
    /// </summary>
    [Theory]
    [InlineData("{status duration} and {max-hp-1}", "3s and 2.5")]
    [InlineData("{0} {0:plural:coin|coins}, {1} {1:plural:gem|gems}", "1 coin, 4 gems")]
    [InlineData("{none:plural:no rings|a ring|{} rings}, {1:plural:no rings|a ring|{} rings}", "no rings, 4 rings")]
    [InlineData("{one:plural:life|lives for {status duration}}", "life")]
    [InlineData("{max-hp-1:plural:life|lives for {status duration}}", "lives for 3s")]
    [InlineData("{all:choose(True|False):every|one} skill", "every skill")]
    [InlineData("{status duration:twice(+)} {status duration:twice()}", "3s+3s 3s3s")]
    [InlineData("<color=red>{max-hp-1:0.00}</color>", "<color=red>2.50</color>")]
    public void Placeholders_are_filled(string text, string expected)
    {
        using var run = new TestRun(ContentSource.Empty.WithStrings("en", $"line: \"{text}\""));
        var line = new LocalizedString("line");
        line.Set("status duration", "3s");
        line.Set("max-hp-1", 2.5f);
        line.Set("none", 0);
        line.Set("one", "1");
        line.Set("all", true);

        Assert.Equal(expected, line.Resolve(1, 4));
    }

    [Fact]
    public void A_nested_string_follows_the_locale_and_passes_on_its_changes()
    {
        using var run = new TestRun(ContentSource.Empty
            .WithStrings("en", "hit: {outer: 'On a hit, {effect} {n}', inner: 'heal {n}'}")
            .WithStrings("es", "hit: {outer: 'Al golpear, {effect} {n}', inner: 'cura {n}'}"));
        var (outer, inner) = (new LocalizedString("hit.outer"), new LocalizedString("hit.inner"));
        // Both strings use a variable n. The inner one keeps its own 5 while the outer one says
        // times, so variables do not leak between them.
        outer.Set("effect", inner);
        outer.Set("n", "times");
        int changes = 0;
        outer.Changed += () => changes++;

        inner.Set("n", 5);
        // Setting an equal value is no change, so the outer string reports once.
        inner.Set("n", 5);
        Assert.Equal((1, "On a hit, heal 5 times"), (changes, outer.Resolve()));

        Localization.SelectedLocale = Spanish;
        Assert.Equal("Al golpear, cura 5 times", outer.Resolve());

        // A new launch returns to English.
        run.Relaunch();
        Assert.Equal(Locale.English, Localization.SelectedLocale);
    }

    [Fact]
    public void A_text_that_cannot_be_made_is_logged_and_shown_as_it_stands()
    {
        using var run = new TestRun(ContentSource.Empty.WithStrings("en", "line: Costs {gold}"));

        Assert.Equal("Costs {gold}", new LocalizedString("line").Resolve());
        Assert.Equal("ghost", new LocalizedString("ghost").Resolve());
        Assert.Equal("", new LocalizedString().Resolve());
        // The missing variable and the unknown key each log an error; an empty LocalizedString is
        // valid and logs none.
        Assert.Equal(2, run.TakeErrors().Count);
    }

    [Fact]
    public void A_label_waits_for_its_variables_and_catches_up_when_enabled()
    {
        using var run = new TestRun(ContentSource
            .FromText("scene: !Template {children: {Sign: {WorldLabel: , LocalizedLabel: price}}}")
            .WithStrings("en", "price: Costs {gold}\nsold: Sold")
            .WithStrings("es", "price: Cuesta {gold}\nsold: Vendido"));
        var sign = Scene.Find<LocalizedLabel>()!;
        // Until gold is set the label stays empty instead of showing a raw placeholder.
        Assert.Equal("", sign.Label.Text);

        sign.Text.Set("gold", 3);
        Assert.Equal("Costs 3", sign.Label.Text);

        Localization.SelectedLocale = Spanish;
        Assert.Equal("Cuesta 3", sign.Label.Text);

        sign.Enabled = false;
        // A new text is shown even while disabled, in the locale of that moment. The switch to
        // English after it is ignored until the label is enabled again, hence Vendido first and
        // Sold later.
        sign.Text = new LocalizedString("sold");
        Localization.SelectedLocale = Locale.English;
        Assert.Equal("Vendido", sign.Label.Text);

        sign.Enabled = true;
        Assert.Equal("Sold", sign.Label.Text);
    }

    /// <summary>
    /// The test never passes an instance on; the placeholder reaches it by the name twice. The
    /// options are the text between the brackets, so twice(+) makes 3s+3s.
    /// </summary>
    private sealed class TwiceFormatter : TextFormatter
    {
        public override string[] DefaultNames => ["twice"];

        public override string Format(string text, string options) => text + options + text;
    }
}
