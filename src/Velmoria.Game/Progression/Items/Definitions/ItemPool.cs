namespace Velmoria.Progression;

/// <summary>The catalogue from which one kind of seller or encounter draws.</summary>
public sealed class ItemPool : Asset
{
    /// <summary>Saves hold it.</summary>
    [Authored] public int Id { get; set; }

    [Authored] public List<ItemOffer> Goods { get; private set; } = [];
}
