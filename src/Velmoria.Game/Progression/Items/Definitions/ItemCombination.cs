namespace Velmoria.Progression;

/// <summary>Two active items that can be fused into a third.</summary>
public sealed class ItemCombination
{
    [Authored] public Item Item1 { get; private set; } = null!;
    [Authored] public Item Item2 { get; private set; } = null!;
    [Authored] public Item CombinedItem { get; private set; } = null!;
}
