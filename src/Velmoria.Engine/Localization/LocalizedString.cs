namespace Velmoria.Engine;

/// <summary>A key into the string tables, with the variables that fill the placeholders of its text.</summary>
public sealed class LocalizedString
{
    [Authored] private string _key = "";
    [Authored] private Dictionary<string, LocalVariable>? _variables;

    private object?[] _arguments = [];

    public LocalizedString()
    {
    }

    public LocalizedString(string key) => _key = key;

    /// <summary>Raised when a variable or the arguments change, but not when the locale does.</summary>
    public event Action? Changed;

    public string Key => _key;

    /// <summary>Whether this refers to no text at all.</summary>
    public bool IsEmpty => _key.Length == 0;

    /// <summary>The values of <c>{0}</c>, <c>{1}</c> and so on, unless <see cref="Resolve(object[])"/> is given others.</summary>
    public object?[] Arguments
    {
        get => _arguments;
        set
        {
            _arguments = value;
            NotifyChanged();
        }
    }

    /// <summary>The text in the selected locale.</summary>
    public string Resolve() => Resolve(_arguments);

    /// <summary>The text in the selected locale, with these values for <c>{0}</c>, <c>{1}</c> and so on.</summary>
    public string Resolve(params object?[] arguments) => IsEmpty ? "" : Localization.Resolve(this, arguments);

    /// <summary>Adds a variable, or replaces the one of that name.</summary>
    public void Set(string name, LocalVariable value)
    {
        if (TryGet(name, out var previous) && previous == value)
            return;

        if (previous.Value is LocalizedString outgoing)
            outgoing.Changed -= NotifyChanged;
        if (value.Value is LocalizedString incoming)
            incoming.Changed += NotifyChanged;

        (_variables ??= [])[name] = value;
        NotifyChanged();
    }

    public bool TryGet(string name, out LocalVariable value)
    {
        value = default;
        return _variables is not null && _variables.TryGetValue(name, out value);
    }

    public override string ToString() => Resolve();

    private void NotifyChanged() => Changed?.Invoke();
}
