namespace Velmoria.Dev;

/// <summary>Counts the locales. The loader has already compared their strings.</summary>
internal sealed class LocaleRule : IContentRule
{
    public void Apply(ContentCheck check) => check.Counts["locales"] = Localization.Locales.Count;
}
