using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>The bookkeeping that artifacts and relics share: ids, saved states, and which items are equipped.</summary>
internal sealed class MetaItemCollection<TItem, TState>
    where TItem : MetaItem
    where TState : MetaItemState, new()
{
    private readonly Dictionary<int, TItem> _itemsById = [];
    private readonly Dictionary<int, TState> _states;
    private readonly string _kind;
    private readonly int _maxEquipSlots;

    /// <param name="kind">What the warnings call an item.</param>
    /// <param name="items">Every definition.</param>
    /// <param name="states">The saved table. It gains a state for each new item, and keeps those of forgotten ones.</param>
    /// <param name="maxEquipSlots">How many items can be equipped at once.</param>
    public MetaItemCollection(string kind, TItem[] items, Dictionary<int, TState> states, int maxEquipSlots)
    {
        _kind = kind;
        _states = states;
        _maxEquipSlots = maxEquipSlots;
        foreach (var item in items)
        {
            if (!_itemsById.TryAdd(item.Id, item))
            {
                var one = kind == "artifact" ? "An artifact" : $"A {kind}";
                Log.Warning($"Could not add {item.Title} {kind}. {one} with id: {item.Id} already exists.");
                continue;
            }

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

    public bool TryEquip(TItem item)
    {
        var state = StateOf(item);
        if (state.IsEquipped)
            return false;

        if (!HasFreeSlot || state.IsLocked)
        {
            var reason = HasFreeSlot ? "because it's locked" : $"as the equipped {_kind}s inventory is full";
            Log.Warning($"Cannot equip the {_kind} {item.Name} {reason}.");
            return false;
        }

        state.Equip(Equipped.Count);
        Equipped.Add(item);
        Unequipped.Remove(item);
        return true;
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
