/*
 * Fills a weighted sack once, on loading, and draws from it afterwards; loading fails if no rarity
 * has a weight above zero, so GetRandomWeighted can promise a result that is not null.
 */
namespace Velmoria.Progression;

/// <summary>Chooses a rarity by weight.</summary>
public sealed class ItemsRarities : Asset
{
    private readonly WeightedSack<ItemRarity> _sackOfRarities = new();

    [Authored, ShortForm] private ItemRarity[] _rarities = [];

    public ItemRarity GetRandomWeighted(Random? overrideRng = null) => _sackOfRarities.GetRandom(overrideRng)!;

    protected override void OnLoaded()
    {
        if (!_rarities.Any(rarity => rarity.Weight > 0))
            throw new ContentException("At least one rarity needs a weight.");

        foreach (var rarity in _rarities)
            _sackOfRarities.Add(rarity, rarity.Weight, 1);
    }
}
