namespace Velmoria.Engine;

/// <summary>Actions that are switched on and off together, also from inside one of their own callbacks.</summary>
public sealed class ActionMap
{
    [Authored] public string Name { get; private set; } = "";

    /// <summary>In content: whether the map is on at launch.</summary>
    [Authored] public bool IsEnabled { get; private set; }

    /// <summary>The id of each is the name of the map and its own, such as <c>gameplay-move</c>.</summary>
    [Authored] public List<InputAction> Actions { get; private set; } = [];

    /// <summary>An action by its name within the map, such as "Move".</summary>
    public InputAction this[string action] =>
        Actions.Find(candidate => candidate.Name.Replace("-", "").Equals(Name + action, StringComparison.OrdinalIgnoreCase))
        ?? throw new KeyNotFoundException($"The action map '{Name}' has no action '{action}'.");

    public void Enable() => IsEnabled = true;

    public void Disable()
    {
        IsEnabled = false;
        foreach (var action in Actions)
            action.ForgetPress();
    }
}
