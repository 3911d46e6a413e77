using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>Owns the items of a run: gives them to the ship, and keeps the passive ones and the fast slots.</summary>
public sealed partial class ItemSystem : SerializedLazyReference<ItemSystem>
{
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private ItemSlotSelectionPanel _itemSlotSelectionPanel = null!;
    [Authored] private Sound _itemEquip = null!;
    [Authored] private List<InventoryFastSlot> _fastSlots = [];

    private Dictionary<int, Item>? _allItems;

    /// <summary>Also raised for an active item whose slot the player has yet to choose.</summary>
    public event Action<Item>? OnItemObtained;

    public Stat ItemsCooldownMultiplier { get; } = new(1f);

    public Inventory Inventory { get; set; } = new();

    /// <summary>One entry for each copy, oldest first.</summary>
    public List<Item> PassiveItems { get; } = [];

    public IReadOnlyList<InventoryFastSlot> InventoryFastSlots => _fastSlots;

    /// <summary>Binds the run's records, and puts back what a continued run held.</summary>
    public void Initiate(Inventory inventory, ItemSystemState state)
    {
        Inventory = inventory;
        _state = state;
        foreach (var slot in _fastSlots)
            slot.Initiate(ItemsCooldownMultiplier);

        RestoreActiveItems();
        RestorePassiveItems();
        RestoreGroundItems();
    }

    /// <summary>Fails only for an active item that finds the slots full while the swap panel is busy with another.</summary>
    public bool TryObtainItem(Item item, Transform target)
    {
        switch (item.Consumption)
        {
            case Item.ConsumptionType.Passive:
                Inventory.AddPassiveItem(item.Id);
                KeepPassiveItem(item, target);
                break;
            case Item.ConsumptionType.Active when TryGetAFreeFastSlot(out var slot):
                AddItemToSlot(item, slot);
                break;
            case Item.ConsumptionType.Active when _itemSlotSelectionPanel.IsChoosingItem:
                return false;
            case Item.ConsumptionType.Active:
                _itemSlotSelectionPanel.Open(item);
                break;
            default:
                AbilitySystem.Instance.ActivateAbility(target, item.Ability, Ability.BaseLevel);
                break;
        }

        OnItemObtained?.Invoke(item);
        return true;
    }

    public bool TryGetItem(int id, [NotNullWhen(true)] out Item? item)
    {
        _allItems ??= Content.All<Item>().ToDictionary(each => each.Id);
        if (_allItems.TryGetValue(id, out item))
            return true;

        Log.Warning($"Could not find an item with id: {id}.");
        return false;
    }

    public void ResetActiveItemsCooldowns()
    {
        foreach (var slot in _fastSlots.Where(slot => slot.Exists() && slot.HasItem))
            slot.ResetItemCooldown();
    }

    public bool TryGetAFreeFastSlot([NotNullWhen(true)] out InventoryFastSlot? slot)
    {
        slot = _fastSlots.Find(each => each.IsEmpty);
        return slot is not null;
    }

    public void AddItemToSlot(Item item, int slotIndex) => AddItemToSlot(item, _fastSlots[slotIndex]);

    /// <summary>What the slot held is dropped at the ship.</summary>
    public void AddItemToSlot(Item item, InventoryFastSlot slot)
    {
        if (slot.HasItem)
            DiscardItem(slot);
        AssignItemToSlot(item, slot);
    }

    public void ReplaceItemToSlot(Item item, int slotIndex) => ReplaceItemToSlot(item, _fastSlots[slotIndex]);

    /// <summary>What the slot held is gone.</summary>
    public void ReplaceItemToSlot(Item item, InventoryFastSlot slot)
    {
        if (slot.HasItem)
            RemoveItemFromSlot(slot.Item, slot);
        else
            slot.RemoveItem();
        AssignItemToSlot(item, slot);
    }

    /// <summary>The item starts with whatever cooldown the slot's last item left.</summary>
    public void AssignItemToSlot(Item item, InventoryFastSlot slot)
    {
        var state = new ActiveItemState(item.Id, 0f);
        Inventory.AddActiveItem(state);
        slot.AssignItem(item, state);
        AudioSystem.Instance.Play(_itemEquip);
    }

    /// <summary>
    /// The inventory loses the slot's own record of the item, so that a copy in another slot keeps its cooldown. A slot that holds
    /// another item is left as it is, since emptying it would leave that item in the inventory.
    /// </summary>
    public void RemoveItemFromSlot(Item item, InventoryFastSlot slot)
    {
        if (slot.HasItem)
        {
            if (slot.Item != item)
            {
                Log.Warning($"The slot holds {slot.Item.Name}, not {item.Name}.");
                return;
            }

            Inventory.RemoveActiveItem(slot.ActiveItemState);
        }

        slot.RemoveItem();
    }

    /// <summary>Drops the slot's item at the ship.</summary>
    public void DiscardItem(InventoryFastSlot slot)
    {
        if (slot.Item is not { } item)
        {
            slot.RemoveItem();
            return;
        }

        DropAtShip(item);
        RemoveItemFromSlot(item, slot);
    }

    private void KeepPassiveItem(Item item, Transform target)
    {
        PassiveItems.Add(item);
        AbilitySystem.Instance.ActivateAbility(target, item.Ability, Ability.BaseLevel);
    }

    private void RestoreActiveItems()
    {
        foreach (var state in Inventory.ActiveItems.ToArray())
        {
            if (!TryGetItem(state.Id, out var item))
                Inventory.RemoveActiveItem(state);
            else if (TryGetAFreeFastSlot(out var slot))
                slot.AssignItem(item, state);
        }
    }

    private void RestorePassiveItems()
    {
        foreach (var entry in Inventory.PassiveItems.ToArray())
        {
            if (!TryGetItem(entry.Key, out var item))
            {
                Log.Warning($"The item with ID: {entry} is not present in the dictionary of all the items!");
                continue;
            }

            for (var copy = 0; copy < entry.Value; copy++)
                KeepPassiveItem(item, _playerSystem.Player.Tr);
        }
    }
}
