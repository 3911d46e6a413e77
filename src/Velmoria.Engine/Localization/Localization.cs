namespace Velmoria.Engine;

/// <summary>The selected language, in which every <see cref="LocalizedString"/> resolves. Launch hooks can use it.</summary>
public static class Localization
{
    private static Locale _selected = Locale.English;
    private static StringTables? _strings;
    private static PlaceholderFormatter? _formatter;

    public static event Action<Locale>? LocaleChanged;

    public static StringTables Strings => _strings ??= new StringTables();

    public static IReadOnlyList<Locale> Locales => Strings.Locales;

    public static Locale SelectedLocale
    {
        get => _selected;
        set
        {
            if (value == _selected)
                return;

            _selected = value;
            LocaleChanged?.Invoke(value);
        }
    }

    internal static void Launch(StringTables strings, PlaceholderFormatter formatter)
    {
        _strings = strings;
        _formatter = formatter;
    }

    /// <summary>False while a placeholder of the text has no value.</summary>
    internal static bool CanResolve(LocalizedString source) =>
        FindText(source.Key) is not { } text || _formatter is null || _formatter.HasValuesFor(text, source);

    /// <summary>A text that cannot be made is logged and shown as it stands, so that a screen still opens.</summary>
    internal static string Resolve(LocalizedString source, object?[] arguments)
    {
        string? text = FindText(source.Key);
        if (text is null || _formatter is null)
        {
            Log.Error($"There is no string with the key '{source.Key}'.");
            return source.Key;
        }

        try
        {
            return _formatter.Format(text, source, arguments);
        }
        catch (FormatException exception)
        {
            Log.Error($"The string '{source.Key}' ({_selected}) cannot be filled in: {exception.Message}");
            return text;
        }
    }

    private static string? FindText(string key) => Strings.Find(_selected, key) ?? Strings.Find(Locale.English, key);
}
