namespace Velmoria.Engine;

/// <summary>
/// Reshapes a placeholder's text when a string asks for it by name: <c>{effect:uncap()}</c> or <c>{effect:uncap(all)}</c>.
/// Every subclass is found at launch.
/// </summary>
public abstract class TextFormatter
{
    /// <summary>The names by which a placeholder selects this formatter.</summary>
    public abstract string[] DefaultNames { get; }

    /// <param name="text">The placeholder's value, as text.</param>
    /// <param name="options">What stands between the parentheses.</param>
    public abstract string Format(string text, string options);
}
