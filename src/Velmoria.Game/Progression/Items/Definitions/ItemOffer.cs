namespace Velmoria.Progression;

/// <summary>An item of a pool.</summary>
public sealed class ItemOffer
{
    [Authored] public Item Item { get; private set; } = null!;

    /// <summary>How many copies the pool can hand out in a run.</summary>
    [Authored] public int MaxPossibleOffers { get; private set; } = 100;
}
