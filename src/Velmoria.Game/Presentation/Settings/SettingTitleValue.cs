namespace Velmoria.Presentation;

/// <summary>One option of a setting.</summary>
public sealed class SettingTitleValue
{
    public SettingTitleValue(LocalizedString key, object value) => (Key, Value) = (key, value);

    public SettingTitleValue(string alternateKey, object value) => (AlternateKey, Value) = (alternateKey, value);

    public LocalizedString? Key { get; }

    /// <summary>The title in every language, when there is no key.</summary>
    public string AlternateKey { get; } = "";

    /// <summary>An integer or an enumeration value, which only its setting understands.</summary>
    public object Value { get; }
}
