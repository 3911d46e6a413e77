using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>Every fusion that the swap panel can offer.</summary>
public sealed class ItemsCombinations : Asset
{
    [Authored, ShortForm] private ItemCombination[]? _itemCombinations;

    /// <summary>The order of the two does not matter. The first combination that fits wins.</summary>
    public bool IsCombination(Item? item, Item? item2, [NotNullWhen(true)] out Item? combinedItem)
    {
        if (_itemCombinations is null)
            Log.Warning("How does it happen??");

        combinedItem = _itemCombinations
            ?.FirstOrDefault(pair => (pair.Item1 == item && pair.Item2 == item2) || (pair.Item1 == item2 && pair.Item2 == item))
            ?.CombinedItem;
        return combinedItem is not null;
    }
}
