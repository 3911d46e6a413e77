namespace Velmoria.Progression;

/// <summary>
/// Hands out the items of a run. Each pool is split into sacks by rarity and consumption type, and a pulled copy is gone for the
/// run. Whatever a draw is not told, it chooses at random; an empty sack gives the placeholder.
/// </summary>
public sealed class ItemsSacks : LazyReference<ItemsSacks>
{
    /// <summary>Spread over an item's copies, so that each item of a sack starts out as likely as the next.</summary>
    private const int WeightPerItem = 1000;

    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private Item _placeholderItem = null!;
    [Authored] private ItemsRarities _itemsRarities = null!;
    [Authored] private List<ItemPool> _itemPools = [];

    private ItemsAmountSnapshots _itemsLeftSnapshots = new();
    private ItemsIndexedSacks _itemsIndexedSacks = new();
    private Item.ConsumptionType[] _consumptionTypes = Enum.GetValues<Item.ConsumptionType>();

    /// <summary>Fills every sack, then takes out what a continued run had already pulled.</summary>
    public void Initiate(ItemsAmountSnapshots snapshots)
    {
        _consumptionTypes = Enum.GetValues<Item.ConsumptionType>();
        _itemsLeftSnapshots = snapshots;
        RefreshOffers();
        foreach (var snapshot in snapshots)
            ApplySnapshot(snapshot);
    }

    public void RefreshOffers()
    {
        _itemsIndexedSacks = new ItemsIndexedSacks();
        foreach (var pool in _itemPools)
            FillSacksWithGoods(pool);
    }

    public void FillSacksWithGoods(ItemPool pool) => _itemsIndexedSacks.PopulateSacksFromPool(pool.Id, pool.Goods.Select(Weigh));

    public void SnapshotItemsLeft()
    {
        _itemsLeftSnapshots.ClearSnapshots();
        foreach (var pool in _itemPools)
        {
            foreach (var item in pool.Goods.Select(offer => offer.Item))
            {
                if (_itemsIndexedSacks.SackOf(pool.Id, item) is not { } sack)
                    continue;

                var left = sack.TryGetDetails(item, out var details) ? details.Amount : 0;
                _itemsLeftSnapshots.AddSnapshot(new ItemAmountLeftSnapshot(pool.Id, item.Id, left));
            }
        }
    }

    public Item PullRandom(int poolId, Random? overrideRng = null) =>
        PullRandom(poolId, DrawRarityId(overrideRng), DrawConsumptionType(overrideRng), overrideRng);

    public Item PullRandom(int poolId, int chosenRarityId) => PullRandom(poolId, chosenRarityId, DrawConsumptionType(null));

    public Item PullRandom(int poolId, Item.ConsumptionType consumptionType) =>
        PullRandom(poolId, DrawRarityId(null), consumptionType);

    public Item PullRandom(int poolId, int chosenRarityId, Item.ConsumptionType consumptionType, Random? overrideRng = null) =>
        _itemsIndexedSacks[poolId, chosenRarityId, consumptionType].PullRandom(overrideRng) ?? _placeholderItem;

    /// <summary>Draws as a pull would, and leaves the copy in its sack: for replaying a seeded sequence.</summary>
    public Item GetRandom(int poolId, Random overrideRng) =>
        GetRandom(poolId, DrawRarityId(overrideRng), DrawConsumptionType(overrideRng), overrideRng);

    public Item GetRandom(int poolId, int chosenRarityId, Item.ConsumptionType consumptionType, Random overrideRng) =>
        _itemsIndexedSacks[poolId, chosenRarityId, consumptionType].GetRandom(overrideRng) ?? _placeholderItem;

    private static WeightedItem<Item> Weigh(ItemOffer offer)
    {
        var copies = offer.MaxPossibleOffers;
        return new WeightedItem<Item>(offer.Item, copies == 0 ? 0 : offer.Item.Rarity.Weight * WeightPerItem / copies, copies);
    }

    private int DrawRarityId(Random? rng) => _itemsRarities.GetRandomWeighted(rng).Id;

    private Item.ConsumptionType DrawConsumptionType(Random? rng) =>
        (rng is null ? _consumptionTypes.Shuffle() : _consumptionTypes.Shuffle(rng))[0];

    private void ApplySnapshot(ItemAmountLeftSnapshot snapshot)
    {
        if (!_itemSystem.TryGetItem(snapshot.ItemID, out var item))
        {
            Log.Warning($"The item with id: {snapshot.ItemID} isn't contained in the dictionary of all items!");
        }
        else if (_itemsIndexedSacks.SackOf(snapshot.PoolID, item) is not { } sack)
        {
            Log.Warning(
                $"A sack with Id: {snapshot.PoolID}, rarity id: {item.Rarity.Id}"
                + $" and consumption: {item.Consumption} does not exist!");
        }
        else if (!sack.TryGetDetails(item, out var details))
        {
            Log.Warning($"The sack doesn't contain the item: {item}.");
        }
        else
        {
            sack.SetNewAmount(item, details.SingleWeight, snapshot.AmountLeft);
        }
    }

    /// <summary>The sacks of a run, by pool, rarity and consumption type.</summary>
    private sealed class ItemsIndexedSacks
    {
        private Dictionary<(int PoolId, int RarityId, Item.ConsumptionType Consumption), WeightedSack<Item>> Sacks { get; } = [];

        /// <summary>An unknown key gives an empty sack.</summary>
        public WeightedSack<Item> this[int poolId, int rarityId, Item.ConsumptionType consumptionType] =>
            Sacks.GetValueOrDefault((poolId, rarityId, consumptionType)) ?? new();

        public WeightedSack<Item>? SackOf(int poolId, Item item) =>
            Sacks.GetValueOrDefault((poolId, item.Rarity.Id, item.Consumption));

        public void PopulateSacksFromPool(int poolId, IEnumerable<WeightedItem<Item>> weightedItems)
        {
            foreach (var entry in weightedItems)
            {
                var sack = SackOf(poolId, entry.Item) ?? (Sacks[(poolId, entry.Item.Rarity.Id, entry.Item.Consumption)] = new());
                sack.Add(entry.Item, entry.SingleWeight, entry.Amount);
            }
        }
    }
}
