namespace Velmoria.Match;

/// <summary>The search for a target, and the rules by which one is kept.</summary>
public sealed class TargetDetectionSystem
{
    private static readonly List<Collider> TargetsBuffer = new(256);

    [Authored] private LayerSet _targetLayer;

    /// <summary>Units.</summary>
    [Authored] private float _detectionRadius = 2f;

    /// <summary>Keeps a target for as long as it lives.</summary>
    [Authored] private bool _cacheTarget = true;

    /// <summary>Stops searching after a number of finds.</summary>
    [Authored] private bool _limitSearchAndCacheTimes;

    [Authored] private int _maxSearchAndCacheTimes = 1;

    private DetectionTarget _mainTarget;
    private int _cacheTimes;
    private RememberedPoint _foundAt;

    public LayerSet TargetLayerMask => _targetLayer;

    /// <summary>Where the kept target was when it was found.</summary>
    public Vector2 MainTargetOriginalPositionWhenCached
    {
        get => _foundAt.Position;
        set => _foundAt = new RememberedPoint(value);
    }

    /// <summary>Squared, to the middle of the collider.</summary>
    public static float GetDistance(Vector2 point, Collider collider) => Vector2.DistanceSquared(point, collider.Bounds.Center);

    public bool IsBelowCacheLimit() => !_limitSearchAndCacheTimes || _cacheTimes < _maxSearchAndCacheTimes;

    /// <summary>With its searches used up it answers false, but still gives the last target.</summary>
    public bool TryGetTarget(Transform source, out DetectionTarget target)
    {
        target = _mainTarget;
        if (_targetLayer == Layers.NothingMask || (_cacheTarget && !IsBelowCacheLimit()))
            return false;
        if (_cacheTarget && _mainTarget.IsSet && _mainTarget.Health.IsAlive)
            return true;

        target = default;
        if (FindNearest(source) is not { } nearest)
            return false;

        target = _mainTarget = new DetectionTarget(nearest, nearest.Transform);
        if (_cacheTarget)
        {
            MainTargetOriginalPositionWhenCached = nearest.Transform.Position;
            _cacheTimes++;
        }

        return true;
    }

    private Health? FindNearest(Transform source)
    {
        var position = source.Position;
        var count = Physics.OverlapCircle(position, _detectionRadius, new ContactFilter(_targetLayer), TargetsBuffer);
        var (nearest, nearestDistance) = ((Health?)null, float.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var collider = TargetsBuffer[i];
            var distance = GetDistance(position, collider);
            if (distance >= nearestDistance || collider.Object == source.Object)
                continue;

            if (collider.TryGetHealth(out var health) && health.IsAlive)
                (nearest, nearestDistance) = (health, distance);
        }

        return nearest;
    }
}
