namespace Velmoria;

/// <summary>Checked changes to the variables of a localised string.</summary>
public static class LocalizedStringExtensions
{
    /// <summary>Sets a variable that the string has, to a value of the same kind. Anything else is only warned of.</summary>
    public static void TryUpdateLocalVariable(
        this LocalizedString localizedString, string localVariableName, LocalVariable newValue)
    {
        if (!localizedString.TryGet(localVariableName, out var variable))
            Log.Warning("Variable not found in localized string: " + localVariableName);
        else if (variable.Kind != newValue.Kind)
            Log.Warning($"Type mismatch for variable '{localVariableName}'. Expected {variable.Kind.Name}");
        else
            localizedString.Set(localVariableName, newValue);
    }
}
