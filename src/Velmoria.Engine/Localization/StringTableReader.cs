/*
 * Flattens YAML documents into string tables and logs content errors as it goes, so that one bad
 * string does not hide the rest. Add takes one document for one locale and descends through nested
 * groups. Check belongs after the last Add, since it compares each key across the locales that the
 * tables hold by then.
 */
namespace Velmoria.Engine;

/// <summary>Fills string tables from content files, and checks the locales against each other.</summary>
internal sealed class StringTableReader(StringTables tables, ErrorLog errors)
{
    public void Add(Locale locale, YamlDocument document, bool replaces)
    {
        foreach (var (key, value) in document.Entries)
            Add(locale, key.Text, value, replaces);
    }

    /// <summary>Every key is in every locale, is well formed, and asks for no value that the first locale does without.</summary>
    public void Check(PlaceholderFormatter formatter)
    {
        var locales = tables.Locales;
        foreach (string key in tables.Keys)
        {
            // Locales lists English first, so its text is the measure where it has the key, or
            // else the next locale's by code. An entry is sure to be found, as the keys come from
            // these same tables.
            var first = locales.Select(locale => tables.FindEntry(locale, key)).First(entry => entry is not null)!;
            var expected = PlaceholdersOf(first, formatter);
            // If the first text uses {n} and another uses {n} and {m}, m is reported; leaving {n}
            // out is allowed.
            foreach (var locale in locales)
            {
                if (tables.FindEntry(locale, key) is not { } entry)
                    errors.Add(new ContentError(first.Location, $"the string '{key}' is missing in the locale '{locale}'"));
                else if (expected is not null && PlaceholdersOf(entry, formatter)?.Except(expected).FirstOrDefault() is { } extra)
                    errors.Add(new ContentError(entry.Location, $"{{{extra}}} is not in the text at {first.Location}"));
            }
        }
    }

    private SortedSet<string>? PlaceholdersOf(StringTables.Entry entry, PlaceholderFormatter formatter)
    {
        try
        {
            return formatter.PlaceholdersOf(entry.Text);
        }
        catch (FormatException exception)
        {
            errors.Add(new ContentError(entry.Location, $"bad placeholder: {exception.Message}"));
            return null;
        }
    }

    private void Add(Locale locale, string key, Node value, bool replaces)
    {
        // Under the key "menu", a pair "start" becomes "menu.start". One blank value sends the
        // whole group to the error below, so none of its pairs is added.
        if (value is MapNode group && !group.Pairs.Any(pair => pair.Value.IsBlank))
        {
            foreach (var pair in group.Pairs)
                Add(locale, $"{key}.{pair.Key.Text}", pair.Value, replaces);
        }
        else if (value is not ScalarNode text)
        {
            errors.Add(value, $"the string '{key}' is not a text, or holds a blank one. Quote text that starts with a bracket");
        }
        else if (!replaces && tables.FindEntry(locale, key) is { } earlier)
        {
            // The earlier text stays in the table. With replaces set, the later one overwrites it.
            errors.Add(value, $"the string '{key}' is already written at {earlier.Location}");
        }
        else
        {
            tables.Set(locale, key, new StringTables.Entry(text.Text, text.Location));
        }
    }
}
