namespace Velmoria.Cosmos;

/// <summary>How often each rarity is drawn. Every planetary system draws from a copy, with its own generator.</summary>
public sealed class CelestialObjectsRarities : Asset
{
    [Authored] private List<WeightedItem<CelestialObjectRarity>> _sackOfRarities = [];

    public WeightedSack<CelestialObjectRarity> SackOfRarities => field ??= FillSack();

    public void SetRng(Random rng) => SackOfRarities.Rng = rng;

    public CelestialObjectRarity GetRandomWeighted() => SackOfRarities.GetRandom()!;

    private WeightedSack<CelestialObjectRarity> FillSack()
    {
        var sack = new WeightedSack<CelestialObjectRarity>();
        foreach (var entry in _sackOfRarities)
            sack.Add(entry.Item, entry.SingleWeight, entry.Amount);
        return sack;
    }
}
