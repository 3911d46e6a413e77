namespace Velmoria.Presentation;

/// <summary>
/// Puts a language's own font first among the fallbacks, for scripts that share characters but not their shapes.
/// </summary>
public sealed class FontLanguageFallbackResolver : Component
{
    [Authored] private Font _baseFont = null!;

    /// <summary>By locale code.</summary>
    [Authored] private Dictionary<string, Font> _localeFontMappings = [];

    public void ApplyCorrectOrderFontFallback(Locale? locale)
    {
        if (locale is not { Code: var code })
        {
            Log.Error("FontFallbackResolver: Missing locale.");
            return;
        }

        if (!_localeFontMappings.TryGetValue(code, out var primaryFallback))
            return;

        _baseFont.Fallbacks.Remove(primaryFallback);
        _baseFont.Fallbacks.Insert(0, primaryFallback);
        primaryFallback.ClearGlyphs();
    }
}
