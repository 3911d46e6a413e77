using System.Globalization;

namespace Velmoria.Engine;

/// <summary>The value of a named placeholder: a text, an integer, a float, a truth value or another localised string.</summary>
public readonly record struct LocalVariable
{
    private readonly object? _value;

    private LocalVariable(object? value) => _value = value;

    public object Value => _value ?? "";

    /// <summary>The type of <see cref="Value"/>.</summary>
    public Type Kind => Value.GetType();

    public static implicit operator LocalVariable(string? value) => new(value);

    public static implicit operator LocalVariable(int value) => new(value);

    public static implicit operator LocalVariable(long value) => new(value);

    public static implicit operator LocalVariable(float value) => new(value);

    public static implicit operator LocalVariable(bool value) => new(value);

    public static implicit operator LocalVariable(LocalizedString value) => new(value);

    /// <summary>Reads an authored variable, whose kind follows from how it is written: 0, 0.0, false or any other text.</summary>
    public static LocalVariable Parse(string text)
    {
        if (int.TryParse(text, CultureInfo.InvariantCulture, out int integer))
            return integer;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
            return number;
        return bool.TryParse(text, out bool truth) ? truth : text;
    }

    public override string ToString() => Convert.ToString(Value, CultureInfo.InvariantCulture) ?? "";
}
