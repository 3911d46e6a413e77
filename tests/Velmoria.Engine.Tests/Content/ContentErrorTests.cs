/*
 * Feeds faulty content to ErrorsIn, which launches a run that only checks content and returns the
 * loader's errors as text. The tests compare those texts, so the wording, file name and line
 * number of a message are part of what is fixed here. They also fix how many errors a mistake
 * causes: one cause must not set off further reports in entries that use the faulty one.
 */
using static Velmoria.Engine.Tests.ContentFixtures;

namespace Velmoria.Engine.Tests;

public sealed class ContentErrorTests
{
    /// <summary>
    /// Each row holds a text and a fragment of its message. A fragment that starts with a number
    /// pins the line too: in "a: !Trinket\n  prise: 1" the wrong key stands on the second line,
    /// hence "2:". Rows without a number leave the line open. The row in which b and c both inherit
    /// price: x expects one error for the two heirs, and the one with b/lid expects only the box's
    /// own failure, not a second one from a.
    /// </summary>
    [Theory]
    [InlineData("a: !Trinkte", "1: there is no Asset type 'Trinkte'. Did you mean 'Trinket'?")]
    [InlineData("a: {price: 1}", "1: say which kind of Asset")]
    [InlineData("a: !Trinket\n  prise: 1", "2: Trinket has no field 'prise'. Did you mean 'price'?")]
    [InlineData("a: !Trinket\n  price: 1.5", "2: expected a whole number, not '1.5'")]
    [InlineData("a: !Trinket {sides: 7}", "1: '7' is not a Sides")]
    [InlineData("a: !Trinket {area: [1, 2, 3]}", "1: a Rect is written as [X, Y, Width, Height]")]
    [InlineData("a: !Trinket {layers: Ghosts}", "names no layer 'Ghosts'")]
    [InlineData("a: !Trinket {note: null}", "1: 'note' cannot be null")]
    [InlineData("a: !Trinket {title: no.such}", "1: there is no string 'no.such'")]
    [InlineData("a: !Trinket {file: gone.glsl}", "1: there is no file 'gone.glsl'")]
    [InlineData("a: !Trinket {next: ghost}", "1: there is no entry with the id 'ghost'")]
    [InlineData("a: !Trinket {next: b}\nb: !TrinketStand a", "1: 'b' is a TrinketStand, not a Trinket")]
    [InlineData("a: !Trinket {price: 1, price: 2}", "1: the key 'price' is written twice")]
    [InlineData("a: !Trinket {next: b/lid}\nb: !TrinketBox {price: -1}", "2: a price cannot be negative")]
    [InlineData("a: !TrinketStand", "1: TrinketStand.shown needs a Trinket")]
    [InlineData("a: !Trinket {base: a}", "1: 'a' inherits from itself")]
    [InlineData("a: !Trinket {params: {x: $y, y: $x}, price: $x}", "is defined by itself")]
    [InlineData("a: !Trinket {params: {cost: !required}}\nb: {base: a}", "2: 'b' does not set $cost")]
    [InlineData("a: !Trinket {params: {cost: 1}}\nb: {base: a, $cots: 2}", "2: there is no parameter '$cots'. Did you mean")]
    [InlineData("a: !Trinket {abstract: true, price: x}\nb: {base: a}\nc: {base: a}", "not 'x' (via test.yaml:2)")]
    [InlineData("a: !Template {dial: 1}", "1: an object has no 'dial'")]
    [InlineData("a: !Template {Dail: , DialReader: }", "1: there is no Component type 'Dail'")]
    [InlineData("a: !Template {children: {Again: {base: a}}}", "1: this template contains itself")]
    [InlineData("a: !Template\n  DialReader:", "2: DialReader.dial of 'a' is left out, and there is no Dial")]
    [InlineData("a: !Template {DialReader: , children: {X: {Dial: }, Y: {Dial: }}}", "could be any of 2 Dials (a/X, a/Y)")]
    [InlineData("a: !Template {DialReader: self, Dial: , Dial#b: }", "1: 'a' has several: add @Dial or @Dial#b")]
    [InlineData("a: !Template {DialReader: ./Eey, children: {Eye: {Dial: }}}", "no object 'Eey' in 'a'. Did you mean 'Eye'?")]
    [InlineData("a: !Template {Dial: , DialReader: /Hud}\nb: !Trinket {spawns: a}", "1: 'a' is spawned, so it cannot point")]
    [InlineData("a: !Template {Dial: , DialReader: {calls: Dial.Turn}}", "1: Dial.Turn cannot be called with no argument")]
    [InlineData("a: !Template {Dial: , DialReader: {calls: Dial.Turn(x)}}", "1: expected a whole number")]
    [InlineData("- a", "1: bad YAML")]
    [InlineData("a: !Trinket {size: [1", "bad YAML")]
    public void A_mistake_is_reported_once_with_its_line(string yaml, string expected)
    {
        // Fails on a second, follow-on error as well as on none.
        string error = Assert.Single(ErrorsIn(ContentSource.FromText(yaml)));

        // Content given as plain text is reported under the file name test.yaml.
        Assert.StartsWith("test.yaml:", error);
        Assert.Contains(expected, error);
    }

    [Fact]
    public void One_broken_entry_neither_hides_nor_causes_errors_in_others()
    {
        string[] errors = ErrorsIn(ContentSource.FromText("""
            early: !Trinket {price: x, weight: y}
            broken: !Trinket
              size: [1, 2}
            user: !Trinket {next: broken}
            late: !Trinket {next: ghost}
            """));

        Assert.Equal(["1", "1", "3", "5"], errors.Select(error => error.Split(':')[1]).Order());
    }

    [Fact]
    public void Strings_are_compared_across_locales()
    {
        string[] errors = ErrorsIn(ContentSource.Empty
            .WithStrings("en", "lonely: Alone\nprice: Costs {gold}\nopen: Has {a\nodd: A {b:shout()}")
            .WithStrings("es", "price: Cuesta {oro}\nopen: Vale\nodd: Vale"));

        // Demands exactly these four errors in this order. Spanish price gives one error, for
        // {oro}; the absent {gold} adds none of its own.
        Assert.Collection(
            errors,
            error => Assert.Equal("strings/en/test.yaml:1: the string 'lonely' is missing in the locale 'es'", error),
            error => Assert.StartsWith("strings/es/test.yaml:1: {oro} is not in the text at", error),
            error => Assert.StartsWith("strings/en/test.yaml:3: bad placeholder", error),
            error => Assert.EndsWith("there is no formatter named 'shout'", error));
    }
}
