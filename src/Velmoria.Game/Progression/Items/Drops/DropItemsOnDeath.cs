namespace Velmoria.Progression;

/// <summary>Scatters items around its entity's wreck, each by its own chance.</summary>
public sealed class DropItemsOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _deathSubscriber = new();
    [Authored] private List<ItemDrop> _droppableItems = [];

    // Made once, so that leaving does not make another.
    private Action<Health>? _spawnItems;

    /// <summary>Sets up a component that was added in play, before it starts.</summary>
    public void CacheDynamically(Health health, DeathSubscriber deathSubscriber, List<ItemDrop> droppableItems)
    {
        _health = health;
        _deathSubscriber = deathSubscriber;
        _droppableItems = droppableItems;
    }

    public void AddItemDropToDroppableItems(ItemDrop itemDrop) => _droppableItems.Add(itemDrop);

    /// <summary>Drops at this component's own entity, whichever health is passed.</summary>
    public void SpawnItems(Health health) => SpawnItems();

    public void SpawnItems()
    {
        var itemSystem = ItemSystem.Instance;
        var wreck = _health.Transform.Position;
        var drops = _droppableItems.FindAll(drop => RandomUtility.IsProbabilityHit(drop.Chance));
        foreach (var (drop, point) in drops.Zip(itemSystem.GetMessyDestinationPoints(wreck, drops.Count)))
            itemSystem.SpawnItemWithAnimation(drop.Item, wreck, point, ItemSystem.SpawnAnimationTime, drop.OverrideTrackerArrow);
    }

    protected override void OnStarted() => _deathSubscriber.Subscribe(_health, _spawnItems ??= SpawnItems);

    protected override void OnDestroyed() => _deathSubscriber.Unsubscribe(_health, _spawnItems ??= SpawnItems);
}
