namespace Velmoria.Presentation;

/// <summary>The font that a language tries before the other fallbacks.</summary>
public sealed class LocaleFontMapping
{
    /// <summary>A locale code, such as "ja".</summary>
    [Authored] public string Locale { get; private set; } = "";

    [Authored] public Font PrimaryFallback { get; private set; } = null!;
}
