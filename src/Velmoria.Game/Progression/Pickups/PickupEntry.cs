namespace Velmoria.Progression;

/// <summary>A line of a drop table.</summary>
public sealed class PickupEntry
{
    [Authored] public PickupKind Pickup { get; private set; } = null!;

    /// <summary>The number of rolls. A line that leaves it out rolls nothing.</summary>
    [Authored] public int Amount { get; private set; }

    /// <summary>Of each roll. 2.5 gives two for sure, and a third half of the time; none is left out as 0.</summary>
    [Authored] public float Chance { get; private set; }

    /// <summary>At which the pickup's effect runs.</summary>
    [Authored] public int Level { get; private set; }
}
