namespace Velmoria.Engine;

/// <summary>The default font and style, and what the names in tags mean. Its id is "text-settings".</summary>
public sealed class TextSettings : Asset
{
    private static TextSettings? _current;

    [Authored] public Font Font { get; init; } = new() { Bold = new Font { File = "OpenSans-Bold.ttf" } };
    [Authored] public TextStyle Style { get; init; } = new();

    /// <summary>For sprite tags. Any other name is taken as a sprite's id.</summary>
    [Authored] public Dictionary<string, Sprite> Sprites { get; init; } = [];

    /// <summary>For material tags. Any other name is taken as a style's id.</summary>
    [Authored] public Dictionary<string, TextStyle> Styles { get; init; } = [];

    /// <summary>For colour tags. Any other name is looked for in the palette.</summary>
    [Authored] public Dictionary<string, Color> Colors { get; init; } = [];

    public static TextSettings Current => _current ??= Content.TryLoad<TextSettings>("text-settings") ?? new TextSettings();

    public Sprite? FindSprite(ReadOnlySpan<char> name) =>
        Sprites.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var sprite)
            ? sprite
            : Content.TryLoad<Sprite>(name.ToString());

    internal TextStyle? FindStyle(ReadOnlySpan<char> name) =>
        Styles.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var style)
            ? style
            : Content.TryLoad<TextStyle>(name.ToString());

    internal Color? FindColor(ReadOnlySpan<char> name) =>
        Colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var color) ? color : Palette.Find(name.ToString());
}
