namespace Velmoria.Presentation;

/// <summary>The language of all text.</summary>
public sealed class LanguageSetting : MultipleChoiceSetting
{
    [Authored] private FontLanguageFallbackResolver _fontLanguageFallbackResolver = null!;

    /// <summary>Codes, English first. The settings file holds a place in this list, so new ones go at its end.</summary>
    [Authored] private List<string> _availableLocales = [];

    public override string GetSerializedSettingName() => "Language";

    public override SettingTitleValue[] GetPossibleValues() =>
        [.. _availableLocales.Select(
            (code, index) => new SettingTitleValue(new Locale(code).NativeName.ToUppercaseFirstChar(), index))];

    public override int GetDefaultValueIndex()
    {
        var index = _availableLocales.IndexOf(Localization.SelectedLocale.Code);
        if (index < 0)
            Log.Warning("Locale '" + Localization.SelectedLocale.Code + "' not found. Fallback to english.");
        return Math.Max(index, 0);
    }

    protected override void SetValue(object optionValue, bool isInitial)
    {
        var locale = new Locale(_availableLocales[(int)optionValue]);
        _fontLanguageFallbackResolver.ApplyCorrectOrderFontFallback(locale);
        Localization.SelectedLocale = locale;
    }
}
