namespace Velmoria.Engine;

/// <summary>The unformatted text of every key in every locale.</summary>
public sealed class StringTables
{
    private readonly Dictionary<Locale, Dictionary<string, Entry>> _tables = [];

    /// <summary>English first, then by code.</summary>
    public IReadOnlyList<Locale> Locales =>
        [.. _tables.Keys.OrderBy(locale => locale != Locale.English).ThenBy(locale => locale.Code, StringComparer.Ordinal)];

    /// <summary>The keys of all locales together.</summary>
    public IEnumerable<string> Keys => _tables.Values.SelectMany(table => table.Keys).Distinct();

    public string? Find(Locale locale, string key) => FindEntry(locale, key)?.Text;

    public Entry? FindEntry(Locale locale, string key) => _tables.GetValueOrDefault(locale)?.GetValueOrDefault(key);

    public bool Contains(string key) => _tables.Values.Any(table => table.ContainsKey(key));

    internal void Set(Locale locale, string key, Entry entry)
    {
        if (!_tables.TryGetValue(locale, out var table))
            _tables[locale] = table = [];
        table[key] = entry;
    }

    /// <summary>One text, and where it is written.</summary>
    public sealed record Entry(string Text, ContentLocation Location);
}
