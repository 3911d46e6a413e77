namespace Velmoria.Engine;

/// <summary>The game's colours. Each has a name, for wherever a colour is authored, and a letter, for grids of pixels.</summary>
public sealed class Palette : Asset
{
    public const string MasterId = "palette";

    private static Palette? _master;

    private readonly Dictionary<char, Color32> _byLetter = [];

    [Authored] public Dictionary<string, Swatch> Colors { get; private set; } = [];

    private static Palette? Master => _master ??= Content.TryLoad<Palette>(MasterId);

    internal static Color? Find(string name) => Master?.Colors.TryGetValue(name, out Swatch swatch) == true ? swatch.Color : null;

    internal static Color32 ColorOf(char letter) => Master?._byLetter.TryGetValue(letter, out Color32 color) == true
        ? color
        : throw new ContentException($"'{letter}' is not a letter of the palette.");

    protected internal override void OnLoaded()
    {
        foreach (Swatch swatch in Colors.Values)
        {
            if (!_byLetter.TryAdd(swatch.Letter, swatch.Color))
                throw new ContentException($"Two colours have the letter '{swatch.Letter}'.");
        }
    }

    /// <summary>A colour with its letter, written as in "c 40e0ff".</summary>
    public readonly record struct Swatch(char Letter, Color Color)
    {
        public static Swatch Parse(string text) =>
            text is [var letter and not LetterGrid.Empty, ' ', .. var digits] && Color.TryParseHex("#" + digits, out Color color)
                ? new Swatch(letter, color)
                : throw new FormatException($"'{text}' is not a letter and a colour, as in 'c 40e0ff'.");
    }
}
