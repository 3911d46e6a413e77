/*
 * Turns a string into characters with cells. Parse comes first; then Measure reports a size, or
 * Arrange settles the font size, cuts what sticks out if asked to, and places the rest. Both go
 * through BreakLines, which rewrites the lines, the extent and the split-word flag, so these
 * describe the last width tried. Because advances and lines are in font sizes, trying another size
 * takes no new parsing: the box is divided by it and the lines are broken again.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velmoria.Engine;

/// <summary>Breaks text into lines and fits them to a box. Until they are placed, lengths are in font sizes.</summary>
internal sealed class TextLayout
{
    // The same for every font, and chosen so that capitals sit in the middle of their line.
    public const float Ascent = 0.98f;
    public const float Descent = 0.27f;
    public const float LineHeight = Ascent + Descent;
    /// <summary>
    /// Half of this, 0.355, equals (Ascent - Descent) / 2, so the middle of a capital is the middle
    /// of its line.
    /// </summary>
    public const float CapitalHeight = 0.71f;
    public const float SpriteHeight = 1f;

    /// <summary>Lets text fit the very size that it asked for, whatever the rounding.</summary>
    private const float Slack = 0.01f;

    /// <summary>
    /// Each step halves the range, so seven leave 1/128 of it: about 0.08 for a range from 10 to
    /// 20.
    /// </summary>
    private const int ShrinkSteps = 7;

    private readonly List<TextCharacter> _characters = [];
    private readonly List<Line> _lines = [];
    private readonly RichTextParser _parser;
    private TextFormat _format;
    private Vector2 _extent;
    private bool _splitAWord;

    public TextLayout() => _parser = new RichTextParser(_characters, Links);

    public Span<TextCharacter> Characters => CollectionsMarshal.AsSpan(_characters);
    public List<LinkSpan> Links { get; } = [];
    public int LineCount => _lines.Count;

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size => _extent * FontSize;
    public bool Overflows { get; private set; }

    public void Parse(string text, in TextFormat format)
    {
        // The floor keeps later divisions by the font size finite when the size asked for is zero
        // or less.
        _format = format with { FontSize = Math.Max(format.FontSize, 1e-6f) };
        _parser.Parse(text, _format);
    }

    /// <summary>The room that the text takes at its full size, when lines may be this wide.</summary>
    public Vector2 Measure(float width)
    {
        BreakLines(Limit(width) / _format.FontSize);
        return _extent * _format.FontSize;
    }

    /// <summary>Gives each character its cell. A side of the box that has no length sets no limit.</summary>
    public void Arrange(Rect box)
    {
        var room = new Vector2(Limit(box.Width), Limit(box.Height));
        FontSize = _format.FontSize;
        if (!Fits(room, FontSize) && _format.MinFontSize > 0 && _format.MinFontSize < FontSize)
            FontSize = LargestFit(room);

        // Needed even after shrinking: the last size tried may have failed, and the lines must be
        // those of the size chosen.
        Overflows = !Fits(room, FontSize);
        if (Overflows && _format.Ellipsis)
            CutToFit(room / FontSize);
        Place(box);
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private bool Fits(Vector2 room, float fontSize)
    {
        room /= fontSize;
        BreakLines(room.X);
        // A split word counts as a misfit though its pieces are narrow enough, so shrinking looks
        // for a size that keeps words whole.
        return !_splitAWord && _extent.X <= room.X + Slack && _extent.Y <= room.Y + Slack;
    }

    private float LargestFit(Vector2 room)
    {
        (float low, float high) = (_format.MinFontSize, _format.FontSize);
        for (int step = 0; step < ShrinkSteps; step++)
        {
            float middle = (low + high) / 2;
            (low, high) = Fits(room, middle) ? (middle, high) : (low, middle);
        }

        // If no step fitted, this is the minimum size, which has not been tried and may still
        // overflow.
        return low;
    }

    private void BreakLines(float width)
    {
        _lines.Clear();
        _extent = Vector2.Zero;
        _splitAWord = false;
        // EndOfLine returns more than its start, so this ends. Empty text gives no lines, and a
        // final line break opens no empty line after it.
        for (int start = 0; start < _characters.Count; start = _lines[^1].End)
            AddLine(start, EndOfLine(start, _format.Wrap ? width : float.PositiveInfinity));
    }

    /// <summary>
    /// Returns the index after the line's last character. With advances of 1 and a width of 3, "ab
    /// cd" ends at 3, after the space, while "abcd" has nowhere to break and is split at 3, before
    /// the d.
    /// </summary>
    private int EndOfLine(int start, float width)
    {
        var characters = Characters;
        float pen = 0;
        int lastBreak = start;
        for (int i = start; i < characters.Length; i++)
        {
            ref var character = ref characters[i];
            if (character.Value == '\n')
                return i + 1;

            pen += character.Advance;
            // Spaces may hang over the edge, and a line's first character stays however wide it
            // is, so no line is empty.
            if (pen > width + Slack && !character.IsSpace && i > start)
            {
                _splitAWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            // A hyphen after a space is a minus sign, which stays with its number.
            if (character.IsSpace || (character.Value == '-' && i > start && char.IsLetter(characters[i - 1].Value)))
                lastBreak = i + 1;
        }

        return characters.Length;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0, width = 0, scale = 0;
        foreach (ref var character in Characters[start..end])
        {
            pen += character.Advance;
            if (character.IsSpace)
                continue;

            // Spaces never get here, so trailing ones do not shift centred or right-aligned lines.
            width = pen;
            scale = Math.Max(scale, character.Markup.Scale);
        }

        // A line of nothing but spaces takes its first character's scale, so blank lines keep
        // their height.
        if (scale == 0)
            scale = Characters[start].Markup.Scale;

        var line = new Line(start, end, width, scale, BaselineOfNextLine(scale));
        _lines.Add(line);
        _extent = Vector2.Max(_extent, new Vector2(width, line.Bottom));
    }

    private float BaselineOfNextLine(float scale)
    {
        if (_lines is not [.., var above])
            return Ascent * scale;

        float natural = (Descent * above.Scale + Ascent * scale) * _format.LineSpacing;
        // A tag's line height replaces the whole step, line spacing included. Without one, a line
        // of scale 1 above one of scale 2 gives 0.27 + 1.96 = 2.23 at a spacing of 1.
        return above.Baseline + (Characters[above.End - 1].Markup.LineHeight ?? natural);
    }

    private void CutToFit(Vector2 room)
    {
        // One line stays even if it is too tall. There is one to keep, since empty text fits any
        // box.
        int kept = 1;
        while (kept < _lines.Count && _lines[kept].Bottom <= room.Y + Slack)
            kept++;

        for (int i = 0; i < kept; i++)
        {
            if (_lines[i].Width > room.X + Slack || (i == kept - 1 && kept < _lines.Count))
                _lines[i] = EndWithEllipsis(_lines[i], room.X);
        }

        Hide(_lines[kept - 1].End, _characters.Count);
        _lines.RemoveRange(kept, _lines.Count - kept);
        _extent = new Vector2(Math.Min(_extent.X, room.X), _lines[^1].Bottom);
    }

    private Line EndWithEllipsis(Line line, float width)
    {
        var characters = Characters;
        var ellipsis = RichTextParser.Measure(new Rune('…'), characters[line.Start].Markup);
        float pen = 0;
        int cut = line.Start;
        while (cut < line.End - 1 && pen + characters[cut].Advance + ellipsis.Advance <= width)
            pen += characters[cut++].Advance;

        // Overwriting a character, not inserting one, keeps the indices of lines and links right.
        // With advances of 1 and a width of 3, "abcd" becomes a, b and the ellipsis, and d is
        // hidden.
        characters[cut] = ellipsis;
        Hide(cut + 1, line.End);
        return line with { Width = pen + ellipsis.Advance };
    }

    private void Hide(int start, int end)
    {
        foreach (ref var character in Characters[start..end])
        {
            character.IsVisible = false;
            character.Advance = 0;
        }
    }

    private void Place(Rect box)
    {
        // Heights grow upwards. In a box without height, centred text starts half its own height
        // above the box.
        float top = box.Top - (box.Height - Size.Y) * _format.Down;
        for (int i = 0; i < _lines.Count; i++)
        {
            var line = _lines[i];
            float x = box.X + (box.Width - line.Width * FontSize) * Characters[line.Start].Markup.Across;
            float baseline = top - line.Baseline * FontSize;
            foreach (ref var character in Characters[line.Start..line.End])
            {
                float size = character.Markup.Scale * FontSize;
                character.Line = i;
                // The cell reaches below the shared baseline by the character's own descent, which
                // TextMesh adds back to find the pen.
                character.Cell = new Rect(x, baseline - Descent * size, character.Advance * FontSize, LineHeight * size);
                x += character.Advance * FontSize;
            }
        }
    }

    /// <summary>The baseline is measured down from the top of the text.</summary>
    private readonly record struct Line(int Start, int End, float Width, float Scale, float Baseline)
    {
        public float Bottom => Baseline + Descent * Scale;
    }
}
