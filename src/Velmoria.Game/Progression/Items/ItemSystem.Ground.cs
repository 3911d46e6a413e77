namespace Velmoria.Progression;

// Items that lie in space, waiting to be picked up.
public sealed partial class ItemSystem
{
    /// <summary>Seconds that a dropped item takes to appear.</summary>
    public const float SpawnAnimationTime = 0.5f;

    private const float TrackingDistance = 5f;

    private readonly List<WorldItem> _currentGroundItems = [];

    [Authored] private WorldItem _itemTemplate = null!;
    [Authored] private TrackerArrowSystem _trackerArrowSystem = null!;
    [Authored] private TrackerArrow _itemTrackerArrow = null!;

    /// <summary>
    /// The share of the widest scatter, by the share of <see cref="_elementsForMaxSpawnArea"/> that is dropped.
    /// </summary>
    [Authored] private Curve _normAreaOfSpawnCurve = Curve.Linear(0f, 1f);

    /// <summary>The radius of the widest scatter, in units.</summary>
    [Authored] private float _maxAreaOfSpawn = 0.5f;

    [Authored] private int _elementsForMaxSpawnArea = 10;
    [Authored] private Easing.Ease _distributionWithinTheArea;

    private ItemSystemState _state = new();

    /// <summary>The items that a save would record.</summary>
    public IReadOnlyList<WorldItem> GroundItems => _currentGroundItems;

    /// <summary>With <paramref name="serializeItem"/>, it is still there when the run is continued.</summary>
    public WorldItem SpawnItem(Item item, Vector2 position, TrackerArrow? trackerArrow, bool serializeItem)
    {
        var worldItem = Instantiate(_itemTemplate, position);
        worldItem.Object.Name = item.Title.Resolve();
        worldItem.AssignItem(item, withVisualEffect: true);
        if (trackerArrow is not null)
            _trackerArrowSystem.SpawnTrackerAndTrackTarget(trackerArrow, worldItem.Health, TrackingDistance);
        if (serializeItem)
            AddItemAsGroundItem(worldItem);
        return worldItem;
    }

    public void DropAtShip(Item item) => SpawnItemWithAnimation(item, _playerSystem.Player.Tr.Position);

    public WorldItem SpawnItemWithAnimation(Item item, Vector2 position) =>
        SpawnItemWithAnimation(item, position, position, SpawnAnimationTime);

    public WorldItem SpawnItemWithAnimation(
        Item item, Vector2 initialPosition, Vector2 finalPosition, float animationTime, TrackerArrow? overrideTrackerArrow = null)
    {
        var worldItem = SpawnItem(item, initialPosition, overrideTrackerArrow ?? _itemTrackerArrow, serializeItem: true);
        AnimateItem(worldItem.Tr, initialPosition, finalPosition, animationTime);
        return worldItem;
    }

    /// <summary>Grows the item from nothing as it flies, out of the ship's reach until it arrives.</summary>
    public void AnimateItem(Transform item, Vector2 initialPosition, Vector2 finalPosition, float animationTime)
    {
        item.Position = initialPosition;
        StartRoutine(Fly(item, finalPosition - initialPosition, animationTime));
    }

    public Vector2[] GetMessyDestinationPoints(Vector2 position, int itemsCount) =>
        PickupSystem.GetMessyDestinationPointsWithinArea(
            position, itemsCount, _normAreaOfSpawnCurve, _maxAreaOfSpawn, _elementsForMaxSpawnArea, _distributionWithinTheArea);

    public void SnapshotActivePickups()
    {
        _state.GroundItemsStates.Clear();
        foreach (var worldItem in _currentGroundItems.Where(each => each.Exists()))
            _state.GroundItemsStates.Add(new GroundItemState(worldItem.Item.Id, worldItem.Tr.Position));
    }

    public void AddItemAsGroundItem(WorldItem worldItem)
    {
        _currentGroundItems.Add(worldItem);
        worldItem.OnDispose += RemoveItemAsGroundItem;
    }

    public void RemoveItemAsGroundItem(WorldItem worldItem)
    {
        worldItem.OnDispose -= RemoveItemAsGroundItem;
        _currentGroundItems.Remove(worldItem);
    }

    // It moves in steps rather than towards a point, so that an origin shift on the way changes nothing.
    private static IEnumerator Fly(Transform item, Vector2 path, float duration)
    {
        var layer = item.Object.Layer;
        var scale = item.LocalScale;
        item.Object.Layer = Physics.HiddenLayer;
        var covered = 0f;
        for (var elapsed = 0f; item.Exists(); elapsed += Time.Delta)
        {
            var progress = elapsed < duration ? Easing.Lerp01(elapsed / duration, Easing.Ease.QuadraticEaseOut) : 1f;
            item.Position += path * (progress - covered);
            item.LocalScale = scale * progress;
            covered = progress;
            if (elapsed >= duration)
            {
                item.Object.Layer = layer;
                yield break;
            }

            yield return null;
        }
    }

    private void RestoreGroundItems()
    {
        foreach (var saved in _state.GroundItemsStates)
        {
            if (TryGetItem(saved.Id, out var item))
                SpawnItem(item, saved.Position, _itemTrackerArrow, serializeItem: true);
        }

        _state.GroundItemsStates.Clear();
    }
}
