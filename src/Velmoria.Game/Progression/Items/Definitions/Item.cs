namespace Velmoria.Progression;

/// <summary>A power-up that lasts for a run at most, from a market, an encounter, a drop or a restored planet.</summary>
public sealed class Item : Asset
{
    /// <summary>What becomes of an item once it is obtained.</summary>
    public enum ConsumptionType
    {
        /// <summary>Kept for the run, and activated once for each copy.</summary>
        Passive = 0,

        /// <summary>Put into a fast slot, for the player to use.</summary>
        Active = 2,

        /// <summary>Activated at once, and gone.</summary>
        Instantaneous = 3,
    }

    [Authored] private bool _overridePrice;

    /// <summary>Gold, in place of the rarity's price.</summary>
    [Authored] private int _overridenPrice = 999;

    /// <summary>Saves hold it.</summary>
    [Authored] public int Id { get; set; }

    [Authored] public Sprite Icon { get; private set; } = null!;
    [Authored] public ItemRarity Rarity { get; private set; } = null!;
    [Authored] public LocalizedString Title { get; private set; } = new();
    [Authored] public ConsumptionType Consumption { get; private set; }

    /// <summary>Seconds between two uses of an active item.</summary>
    [Authored] public float Cooldown { get; private set; }

    /// <summary>Runs on the ship, always at level 0.</summary>
    [Authored] public Ability Ability { get; private set; } = null!;

    public int GoldPrice => _overridePrice ? _overridenPrice : Rarity.DefaultItemPrice;

    /// <summary>What the item does, in the current language.</summary>
    public string Description => Ability.GetFormattedDescription(Ability.BaseLevel);

    /// <summary>How the item is used, in the current language.</summary>
    public string ConsumptionLabel => LocalizationLibrary.Instance.GetConsumptionTypeLocalized(Consumption, Cooldown);
}
