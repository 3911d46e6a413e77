namespace Velmoria.Progression;

/// <summary>A line of a drop table.</summary>
public sealed class PickupEntry
{
    [Authored] public PickupKind Pickup { get; private set; } = null!;

    /// <summary>The number of rolls.</summary>
    [Authored] public int Amount { get; private set; } = 1;

    /// <summary>Of each roll. 2.5 gives two for sure, and a third half of the time.</summary>
    [Authored] public float Chance { get; private set; } = 1f;

    /// <summary>At which the pickup's effect runs.</summary>
    [Authored] public int Level { get; private set; }
}
