namespace Velmoria.Progression;

/// <summary>A multiplier on the drop chance of each kind of pickup.</summary>
public sealed class PickupBonuses
{
    public Dictionary<int, Stat> DropBonuses { get; } = [];

    public Stat this[int kindId] => DropBonuses.TryGetValue(kindId, out var bonus) ? bonus : DropBonuses[kindId] = new Stat(1f);
}
