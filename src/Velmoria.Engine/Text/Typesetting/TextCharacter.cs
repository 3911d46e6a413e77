namespace Velmoria.Engine;

/// <summary>One character of a laid-out text. Tags are not characters; spaces, line breaks and inline sprites are.</summary>
public struct TextCharacter
{
    /// <summary>Stands for an inline sprite.</summary>
    public const char SpriteMark = '\uFFFC';

    internal Glyph? Glyph;
    internal Sprite? Sprite;
    internal TextMarkup Markup;

    /// <summary>How far it moves the pen, in font sizes.</summary>
    internal float Advance;

    /// <summary>The character, or the first half of a surrogate pair.</summary>
    public char Value { get; internal set; }

    /// <summary>Whether it has a quad. Spaces, line breaks and what an ellipsis cut off have none.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The first of its four vertices: lower left, upper left, upper right, lower right.</summary>
    public int VertexIndex { get; internal set; }

    public int Line { get; internal set; }

    /// <summary>The room that it takes on its line, in the label's own space.</summary>
    public Rect Cell { get; internal set; }

    internal readonly bool IsSpace => Value is ' ' or '\t' or '\n' or '\r' or '\u200B';
}
