namespace Velmoria.Engine;

/// <summary>A recolouring, written "abc>def": each letter on the left becomes the one at the same place on the right.</summary>
public readonly record struct LetterSwap(string From, string To)
{
    public static LetterSwap Parse(string text) =>
        text.Replace(" ", "").Split('>') is [var from, var to] && from.Length == to.Length
            ? new LetterSwap(from, to)
            : throw new FormatException($"'{text}' is not a swap such as abc>def, with as many letters on each side.");

    public char Apply(char letter) => From.IndexOf(letter) is var index and >= 0 ? To[index] : letter;
}
