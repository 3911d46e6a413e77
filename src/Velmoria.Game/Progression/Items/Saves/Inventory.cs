namespace Velmoria.Progression;

/// <summary>The items that the ship holds in this run.</summary>
[Saved]
public sealed class Inventory
{
    private readonly Dictionary<int, int> _passiveItems = [];
    private readonly List<ActiveItemState> _activeItems = [];

    /// <summary>Copies by item id.</summary>
    public IReadOnlyDictionary<int, int> PassiveItems => _passiveItems;

    /// <summary>In the order in which they went into slots.</summary>
    public IReadOnlyList<ActiveItemState> ActiveItems => _activeItems;

    public void AddPassiveItem(int itemId) => _passiveItems[itemId] = _passiveItems.GetValueOrDefault(itemId) + 1;

    public void AddActiveItem(ActiveItemState state) => _activeItems.Add(state);

    /// <summary>By the state itself, since two slots can hold the same item with different cooldowns.</summary>
    public void RemoveActiveItem(ActiveItemState state) => _activeItems.Remove(state);
}
