namespace Velmoria.Engine;

/// <summary>A language that the game has strings for, named like its folder under <c>content/strings</c>.</summary>
[Shared]
public sealed record Locale(string Code)
{
    private const string NativeNameKey = "locale.native-name";

    public static Locale English { get; } = new("en");

    /// <summary>What the language calls itself.</summary>
    public string NativeName => Localization.Strings.Find(this, NativeNameKey) ?? Code;

    public override string ToString() => Code;
}
