/*
 * Holds the entries of a drop table and hands out the list's own struct enumerator, so
 * PickupSystem can foreach over the table itself without an allocation.
 */
namespace Velmoria.Progression;

/// <summary>What an entity may drop.</summary>
public sealed class PickupTable : Asset
{
    [Authored, ShortForm] public List<PickupEntry> Pickups { get; private set; } = new(1);

    public List<PickupEntry>.Enumerator GetEnumerator() => Pickups.GetEnumerator();
}
