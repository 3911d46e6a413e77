using System.Text.RegularExpressions;

namespace Velmoria.Dev;

/// <summary>
/// Counts the locales, and looks for the sprites that their texts show. The loader has already compared the texts.
/// </summary>
internal sealed partial class LocaleRule : IContentRule
{
    [GeneratedRegex("""<sprite name="?([\w-]+)"?>""")]
    private static partial Regex SpriteTag { get; }

    public void Apply(ContentCheck check)
    {
        check.Counts["locales"] = Localization.Locales.Count;

        var strings = Localization.Strings;
        var entries = strings.Locales.SelectMany(locale => strings.Keys.Select(key => strings.FindEntry(locale, key)));
        foreach (var (text, location) in entries.OfType<StringTables.Entry>())
        {
            foreach (var name in SpriteTag.Matches(text).Select(tag => tag.Groups[1].Value))
            {
                if (TextSettings.Current.FindSprite(name) is null)
                    check.Error(location, $"there is no sprite '{name}'");
            }
        }
    }
}
