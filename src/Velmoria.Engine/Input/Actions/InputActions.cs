namespace Velmoria.Engine;

/// <summary>All of the game's action maps. Loading them puts them to use.</summary>
public sealed class InputActions : Asset
{
    [Authored] private List<ActionMap> _maps = [];

    private readonly List<InputAction> _actions = [];

    /// <summary>A map by its name, such as "Gameplay".</summary>
    public ActionMap this[string map] => _maps.Find(candidate => candidate.Name == map)
        ?? throw new KeyNotFoundException($"There is no action map '{map}'.");

    /// <summary>Returns every action to its authored bindings.</summary>
    public void ResetBindingOverrides() => _actions.ForEach(action => action.ResetBindingOverrides());

    /// <summary>Samples all actions before any callback, so that a press never reaches a map that it enabled.</summary>
    internal void Step()
    {
        foreach (var action in _actions)
            action.Sample();

        foreach (var action in _actions)
            action.RaiseEvents();
    }

    protected internal override void OnLoaded()
    {
        foreach (var map in _maps)
        {
            map.Actions.ForEach(action => action.Map = map);
            _actions.AddRange(map.Actions);
        }

        Input.Actions = this;
    }
}
