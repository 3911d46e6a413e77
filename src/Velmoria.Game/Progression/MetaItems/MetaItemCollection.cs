using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>The lists that artifacts and relics share: saved states by id, and which items are equipped.</summary>
internal sealed class MetaItemCollection<TItem, TState>
    where TItem : MetaItem
    where TState : MetaItemState, new()
{
    private readonly Dictionary<int, TItem> _itemsById;
    private readonly Dictionary<int, TState> _states;
    private readonly int _maxEquipSlots;

    /// <param name="itemsById">Every definition, by id, as its owner built the table.</param>
    /// <param name="states">The saved table. It gains a state for each new item, and keeps those of forgotten ones.</param>
    /// <param name="maxEquipSlots">How many items can be equipped at once.</param>
    public MetaItemCollection(Dictionary<int, TItem> itemsById, Dictionary<int, TState> states, int maxEquipSlots)
    {
        _itemsById = itemsById;
        _states = states;
        _maxEquipSlots = maxEquipSlots;
        foreach (var item in itemsById.Values)
        {
            states.TryAdd(item.Id, new TState());
            (StateOf(item).IsEquipped ? Equipped : Unequipped).Add(item);
        }
    }

    public List<TItem> Equipped { get; } = [];

    public List<TItem> Unequipped { get; } = [];

    /// <summary>In the order of their definitions.</summary>
    public IEnumerable<TItem> All => _itemsById.Values;

    public int UnlockedAmount => All.Count(item => StateOf(item).IsUnlocked);

    public bool HasFreeSlot => Equipped.Count < _maxEquipSlots;

    public TState StateOf(TItem item) => _states[item.Id];

    public bool TryFind(int id, [NotNullWhen(true)] out TItem? item) => _itemsById.TryGetValue(id, out item);

    public Dictionary<int, TState> EquippedStates() => Equipped.ToDictionary(item => item.Id, StateOf);

    /// <summary>The unequipped items as the collection shows them: those owned first, and by title.</summary>
    public List<TItem> UnequippedInShelfOrder() =>
    [
        .. Unequipped.OrderBy(item => StateOf(item).IsLocked).ThenBy(item => item.Title.Resolve(), StringComparer.CurrentCulture),
    ];

    /// <summary>Into the next slot number, which an earlier unequip may have left in use.</summary>
    public void Equip(TItem item)
    {
        StateOf(item).Equip(Equipped.Count);
        Equipped.Add(item);
        Unequipped.Remove(item);
    }

    public bool TryUnequip([NotNullWhen(true)] TItem? item)
    {
        if (item is null || !Equipped.Remove(item))
            return false;

        StateOf(item).Unequip();
        Unequipped.Add(item);
        return true;
    }
}
