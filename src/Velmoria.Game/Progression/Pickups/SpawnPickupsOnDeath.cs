namespace Velmoria.Progression;

/// <summary>Rolls drop tables where its entity dies.</summary>
public sealed class SpawnPickupsOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _deathSubscriber = new();
    [Authored, ShortForm] private List<PickupTable> _pickupTables = [];

    // Made once, so that leaving does not make another.
    private Action<Health>? _spawnPickups;

    // Lists lent to one drop at a time: a drop within a drop takes new ones.
    private static readonly Stack<(List<PickupTable> Tables, List<Pickup> Pickups)> Scratch = new();

    /// <summary>Also raised when nothing dropped. The list is good only during the call.</summary>
    public event Action<List<Pickup>>? OnPickupsSpawn;

    public void AddTable(PickupTable table) => _pickupTables.Add(table);

    public void RemoveTable(PickupTable table) => _pickupTables.Remove(table);

    /// <summary>Replaces the last occurrence, if there is one.</summary>
    public void ChangeTable(PickupTable oldTable, PickupTable newTable)
    {
        if (_pickupTables.LastIndexOf(oldTable) is >= 0 and var index)
            _pickupTables[index] = newTable;
    }

    public void SpawnPickups(Health health)
    {
        // The tables are copied, as a handler may change them meanwhile.
        var (tables, pickups) = Scratch.TryPop(out var lent) ? lent : ([], []);
        tables.AddRange(_pickupTables);
        PickupSystem.Instance.DropPickups(health.Transform.Position, tables, pickups);
        OnPickupsSpawn?.Invoke(pickups);
        tables.Clear();
        pickups.Clear();
        Scratch.Push((tables, pickups));
    }

    protected override void OnStarted() => _deathSubscriber.Subscribe(_health, _spawnPickups ??= SpawnPickups);

    protected override void OnDestroyed() => _deathSubscriber.Unsubscribe(_health, _spawnPickups ??= SpawnPickups);
}
