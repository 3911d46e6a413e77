/*
 * Walks the text from front to back, where each step either takes a tag, which changes the current
 * markup, or decodes one rune and adds it as a character with its glyph, advance and a copy of
 * that markup. The results go into the two lists given to the constructor, which Parse empties
 * first. Open saves the markup from before each tag in _open so that Close can restore the one
 * property concerned. Links change no markup and are tracked apart in _link, one at a time.
 */
using System.Globalization;
using System.Text;

namespace Velmoria.Engine;

/// <summary>Turns marked-up text into measured characters. Whatever is not a well-formed tag is kept as text.</summary>
internal sealed class RichTextParser(List<TextCharacter> characters, List<LinkSpan> links)
{
    private const int LongestTag = 128;
    /// <summary>
    /// Free room on each side of a sprite, in font sizes.
    /// </summary>
    private const float SpriteMargin = 0.1f;

    /// <summary>
    /// Holds the tags that are still open, oldest first, each with the markup from before it.
    /// </summary>
    private readonly List<(Tag Tag, TextMarkup Before)> _open = [];
    private TextFormat _format;
    private TextMarkup _markup;
    /// <summary>
    /// The position is an index into the characters, not into the marked-up text.
    /// </summary>
    private (string Id, int First)? _link;

    private enum Tag { Unknown, Bold, Italic, Color, Size, Align, LineHeight, Material, Link, Sprite }

    public void Parse(ReadOnlySpan<char> text, in TextFormat format)
    {
        characters.Clear();
        links.Clear();
        _open.Clear();
        _format = format;
        _markup = new TextMarkup(format.Style, 1f, format.Across, format.Bold);

        while (!text.IsEmpty)
        {
            // When no tag can be read, only the "<" is taken as text, and reading goes on right
            // behind it.
            if (!format.RichText || !TryReadTag(text, out int length))
            {
                // An unpaired surrogate decodes to the replacement character with a length of one,
                // so the loop still advances.
                Rune.DecodeFromUtf16(text, out var rune, out length);
                characters.Add(Measure(format.Uppercase ? Rune.ToUpperInvariant(rune) : rune, _markup));
            }

            text = text[length..];
        }

        // A link that was never closed reaches to the end of the text.
        CloseLink();
    }

    public static TextCharacter Measure(Rune rune, in TextMarkup markup)
    {
        Span<char> units = stackalloc char[2];
        rune.EncodeToUtf16(units);
        var character = new TextCharacter { Value = units[0], Markup = markup };
        // Control characters, such as line breaks, and zero-width spaces stay in the list but have
        // no glyph and no width. Tabs are exempt.
        if (rune.Value != '\t' && (Rune.IsControl(rune) || rune.Value == '\u200B'))
            return character;

        var style = markup.Style;
        var font = style.Font ?? TextSettings.Current.Font;
        var glyph = font.GlyphOf(rune.Value == '\t' ? ' ' : rune.Value, markup.Bold || style.Bold);
        character.Glyph = glyph;
        character.IsVisible = !glyph.IsBlank;
        // A tab is as wide as four spaces, with letter spacing added once: a space of 0.25 and a
        // spacing of 0.05 give 1.05 at scale 1.
        character.Advance = (glyph.Advance * (rune.Value == '\t' ? 4 : 1) + style.LetterSpacing) * markup.Scale;
        return character;
    }

    private bool TryReadTag(ReadOnlySpan<char> text, out int length)
    {
        // Without a ">" in the first 128 characters, IndexOf gives -1 and the length becomes 0.
        // The shortest tag, "<b>", has 3, so "<>" is text too.
        length = text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') + 1 : 0;
        if (length < 3)
            return false;

        var body = text[1..(length - 1)];
        if (body[0] == '/')
            return Close(TagNamed(body[1..]));
        // "<#ff0000>" is short for a colour tag, keeps its hash as the value, and is closed by
        // "</color>".
        if (body[0] == '#')
            return Open(Tag.Color, body);

        int equals = body.IndexOf('=');
        // Quotes around the value are optional: color="red" and color=red both give red.
        return equals < 0 ? Open(TagNamed(body), []) : Open(TagNamed(body[..equals]), body[(equals + 1)..].Trim('"'));
    }

    /// <summary>
    /// The name is all that precedes the equals sign, which is why a sprite tag, written as sprite
    /// name="coin", is matched with a space in it.
    /// </summary>
    private static Tag TagNamed(ReadOnlySpan<char> name) => name switch
    {
        "b" => Tag.Bold,
        "i" => Tag.Italic,
        "color" => Tag.Color,
        "size" => Tag.Size,
        "align" => Tag.Align,
        "line-height" => Tag.LineHeight,
        "material" => Tag.Material,
        "link" => Tag.Link,
        "sprite name" => Tag.Sprite,
        _ => Tag.Unknown,
    };

    private bool Open(Tag tag, ReadOnlySpan<char> value)
    {
        if (tag == Tag.Sprite)
            return AddSprite(value);

        if (tag == Tag.Link && !value.IsEmpty)
        {
            // Links do not nest, so a new one ends the one before it.
            CloseLink();
            _link = (value.ToString(), characters.Count);
            return true;
        }

        // Null means that the tag is unknown or its value unusable, and leaves the tag as text. A
        // size must be above zero, while a line height may be zero. A percentage of line height is
        // taken of the normal line height, not of the font size.
        TextMarkup? changed = tag switch
        {
            Tag.Bold when value.IsEmpty => _markup with { Bold = true },
            Tag.Italic when value.IsEmpty => _markup with { Italic = true },
            Tag.Color when ColorOf(value) is { } color => _markup with { Color = color },
            Tag.Size when LengthOf(value, 1f) is > 0 and var scale => _markup with { Scale = scale },
            Tag.Align when AcrossOf(value) is { } across => _markup with { Across = across },
            Tag.LineHeight when LengthOf(value, TextLayout.LineHeight) is { } height => _markup with { LineHeight = height },
            Tag.Material when TextSettings.Current.FindStyle(value) is { } style =>
                _markup with { Style = style, HasOwnStyle = true },
            _ => null,
        };
        if (changed is null)
            return false;

        // The old markup must be saved before it is replaced in the next step.
        _open.Add((tag, _markup));
        _markup = changed.Value;
        return true;
    }

    /// <summary>Undoes only what the tag changed, so that tags need not close in the order in which they opened.</summary>
    private bool Close(Tag tag)
    {
        if (tag == Tag.Link)
            return CloseLink();

        // Searches from the newest, so that nested tags of one kind close from the inside out.
        // Unknown is never put in the list, so an unknown closing tag finds nothing and stays as
        // text.
        int index = _open.Count - 1;
        while (index >= 0 && _open[index].Tag != tag)
            index--;
        if (index < 0)
            return false;

        var before = _open[index].Before;
        _open.RemoveAt(index);
        // In "<b><color=red></b>x", closing the bold restores Bold alone and x stays red. The last
        // arm is for Material, the one remaining tag that gets into the list.
        _markup = tag switch
        {
            Tag.Bold => _markup with { Bold = before.Bold },
            Tag.Italic => _markup with { Italic = before.Italic },
            Tag.Color => _markup with { Color = before.Color },
            Tag.Size => _markup with { Scale = before.Scale },
            Tag.Align => _markup with { Across = before.Across },
            Tag.LineHeight => _markup with { LineHeight = before.LineHeight },
            _ => _markup with { Style = before.Style, HasOwnStyle = before.HasOwnStyle },
        };
        return true;
    }

    private bool CloseLink()
    {
        if (_link is not var (id, first))
            return false;

        // For "Hi <link=a>you</link>" the span starts at 3 and has a length of 3.
        links.Add(new LinkSpan(id, first, characters.Count - first));
        _link = null;
        return true;
    }

    private bool AddSprite(ReadOnlySpan<char> name)
    {
        if (TextSettings.Current.FindSprite(name) is not { } sprite)
            return false;

        // A sprite has no closing tag, so nothing is added to _open. Its width follows its
        // proportions: 64 by 32 pixels give twice the sprite height, plus both margins, times the
        // scale.
        characters.Add(new TextCharacter
        {
            Value = TextCharacter.SpriteMark,
            Sprite = sprite,
            Markup = _markup,
            IsVisible = true,
            Advance = (TextLayout.SpriteHeight * sprite.Width / sprite.Height + 2 * SpriteMargin) * _markup.Scale,
        });
        return true;
    }

    /// <summary>Reads "80%", "1.2em" or "14" as a number of font sizes.</summary>
    private float? LengthOf(ReadOnlySpan<char> value, float whole)
    {
        (int suffix, float unit) = value switch
        {
            [.., '%'] => (1, whole / 100f),
            [.., 'e', 'm'] => (2, 1f),
            _ => (0, 1f / _format.FontSize),
        };
        // "80%" leaves "80" with a unit of 1/100 of the whole, and a plain "14" at a font size of
        // 28 becomes 0.5.
        var digits = value[..^suffix];
        // Only digits and a decimal point are accepted, so a signed number is refused.
        bool isNumber = float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number);
        // A font size of zero makes the unit infinite, which is refused here.
        return isNumber && float.IsFinite(number * unit) ? number * unit : null;
    }

    private static float? AcrossOf(ReadOnlySpan<char> value) => value switch
    {
        "left" => 0f,
        "center" => 0.5f,
        "right" => 1f,
        _ => null,
    };

    /// <summary>
    /// A value with a hash that is not valid hex is still looked up as a name.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> value) =>
        value is ['#', ..] && Color.TryParseHex(value, out var color) ? color : TextSettings.Current.FindColor(value);
}
