namespace Velmoria.Progression;

/// <summary>What is saved of one artifact or relic.</summary>
[Saved]
public abstract class MetaItemState
{
    public const int LockedLevel = -1;

    /// <summary>The slot of an item that is not equipped.</summary>
    public const int Unequipped = -1;

    /// <summary>The slot of an item that has been neither equipped nor looked at.</summary>
    public const int New = -2;

    /// <summary>Counts from 0.</summary>
    public int Level { get; set; } = LockedLevel;

    /// <summary>It only orders the equipped items at the next load, and two of them can share one.</summary>
    public int EquipSlot { get; private set; } = New;

    public bool IsUnlocked => Level >= 0;
    public bool IsLocked => Level < 0;
    public bool IsEquipped => EquipSlot >= 0;
    public bool IsNew => EquipSlot == New;

    public void MarkAsViewed()
    {
        if (IsNew && IsUnlocked)
            EquipSlot = Unequipped;
    }

    public void Equip(int slot) => EquipSlot = slot;

    public void Unequip() => EquipSlot = Unequipped;
}
