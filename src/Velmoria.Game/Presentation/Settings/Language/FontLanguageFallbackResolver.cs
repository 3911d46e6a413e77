namespace Velmoria.Presentation;

/// <summary>
/// Puts a language's own font first among the fallbacks, for scripts that share characters but not their shapes.
/// </summary>
public sealed class FontLanguageFallbackResolver : Component
{
    [Authored] private Font _baseFont = null!;

    /// <summary>The first for a locale counts.</summary>
    [Authored] private List<LocaleFontMapping> _localeFontMappings = [];

    public void ApplyCorrectOrderFontFallback(Locale? locale)
    {
        if (locale is not { Code: var code })
        {
            Log.Error("FontFallbackResolver: Missing locale.");
            return;
        }

        if (_localeFontMappings.Find(mapping => mapping.Locale == code)?.PrimaryFallback is not { } primaryFallback)
            return;

        _baseFont.Fallbacks.Remove(primaryFallback);
        _baseFont.Fallbacks.Insert(0, primaryFallback);
        primaryFallback.ClearGlyphs();
    }
}
