namespace Velmoria.Progression;

/// <summary>Rolls drop tables where its entity dies.</summary>
public sealed class SpawnPickupsOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _deathSubscriber = new();
    [Authored, ShortForm] private List<PickupTable> _pickupTables = [];

    // Made once, so that leaving does not make another.
    private Action<Health>? _spawnPickups;

    /// <summary>Also raised when nothing dropped.</summary>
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
        var pickups = PickupSystem.Instance.DropPickups(health.Transform.Position, [.. _pickupTables]);
        OnPickupsSpawn?.Invoke(pickups);
    }

    protected override void OnStarted() => _deathSubscriber.Subscribe(_health, _spawnPickups ??= SpawnPickups);

    protected override void OnDestroyed() => _deathSubscriber.Unsubscribe(_health, _spawnPickups ??= SpawnPickups);
}
