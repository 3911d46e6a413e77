namespace Velmoria.Abilities;

/// <summary>The named values of a description. Further values of a name "x" are read as "x-1", "x-2" and so on.</summary>
public sealed class DescriptionParams : MultiValueDictionary<string, LocalVariable>
{
    /// <summary>Whether a value depends on more than the level, so that the table must not be cached.</summary>
    public bool IsVolatile { get; set; }

    /// <summary>Adds a text, an integer or a truth value as it is.</summary>
    public DescriptionParams With(string name, LocalVariable value)
    {
        Add(name, value);
        return this;
    }

    /// <summary>Appends everything in another table.</summary>
    public DescriptionParams With(DescriptionParams other)
    {
        foreach (var (name, values) in other)
            Add(name, new List<LocalVariable>(values));
        IsVolatile |= other.IsVolatile;
        return this;
    }

    public DescriptionParams Number(string name, float value, int decimals = 2) =>
        With(name, FormatUtility.Float(value, decimals));

    /// <summary>Shows 0.25 as "25%".</summary>
    public DescriptionParams Percent(string name, float ratio, int decimals = 2) =>
        With(name, FormatUtility.Percentage(ratio, decimals));

    public DescriptionParams Seconds(string name, float seconds, int decimals = 2) =>
        With(name, LocalizationLibrary.Instance.Seconds(seconds, decimals));

    /// <summary>The text of a description, with these values in it.</summary>
    public string Fill(LocalizedString description)
    {
        PopulateDescriptionLocalVars(description);
        return description.Resolve();
    }

    private void PopulateDescriptionLocalVars(LocalizedString description)
    {
        foreach (var (name, values) in this)
        {
            for (int i = 0; i < values.Count; i++)
                description.Set(i == 0 ? name : $"{name}-{i}", values[i]);
        }
    }
}
