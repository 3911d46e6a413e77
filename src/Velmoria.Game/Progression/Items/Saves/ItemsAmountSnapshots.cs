namespace Velmoria.Progression;

/// <summary>What was left in every pool at the last save.</summary>
[Saved]
public sealed class ItemsAmountSnapshots
{
    private readonly List<ItemAmountLeftSnapshot> _snapshots = [];

    public void AddSnapshot(ItemAmountLeftSnapshot snapshot) => _snapshots.Add(snapshot);

    public void ClearSnapshots() => _snapshots.Clear();

    public List<ItemAmountLeftSnapshot>.Enumerator GetEnumerator() => _snapshots.GetEnumerator();
}
