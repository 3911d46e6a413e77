/*
 * Searches for a target on each frame in which a ship has spawned and the aim mode puts the game
 * in charge. The nearest collider found becomes the aim point, and the reticle in ShootAim is
 * moved there and told to fire; with no target, or an obstacle in the way, it is told to stop.
 * While the player is in charge, the reticle is left untouched.
 */
namespace Velmoria.Match;

/// <summary>Aims and fires at the nearest target in range, unless the player is doing the aiming.</summary>
public sealed class AutomaticShootAim : Component
{
    [Authored] private ShootAim _shootAim = null!;
    [Authored] private SpaceshipShootInput _shootInput = null!;
    [Authored] private PlayerSystem _playerSystem = null!;

    /// <summary>Units around the ship in which targets are found.</summary>
    [Authored] private float _radiusCheck;

    [Authored] private bool _checkForObstacles;
    [Authored] private LayerSet _obstaclesMask;

    /// <summary>Units from the ship within which an obstacle holds the fire.</summary>
    [Authored] private float _checkRaycastDistance;

    [Authored] private LayerPriority _targetsPriority = new();

    private ContactFilter _targetsFilter;
    private ContactFilter _obstaclesAndTargetsFilter;

    public AimMode AimMode { get; set; }

    /// <summary>Whether the last search found a target in range.</summary>
    public bool IsThereSomethingToHit { get; set; }

    /// <summary>
    /// Shared by all instances and refilled by each search, so its contents must be used before the
    /// next one.
    /// </summary>
    private static List<Collider> TargetsBuffer { get; } = new(256);

    private bool IsInCharge =>
        AimMode == AimMode.Automatic
        || (AimMode == AimMode.SemiAutomatic && !_shootInput.IsForcingControlOnSemiAutomaticShooting);

    public void ChangeState(AimMode aimMode) => AimMode = aimMode;

    protected override void OnCreated()
    {
        var targets = _targetsPriority.GetLayerMask();
        _targetsFilter = new ContactFilter(targets);
        _obstaclesAndTargetsFilter = new ContactFilter(targets | _obstaclesMask, IncludeTriggers: false);
    }

    protected override void OnStarted() => _targetsPriority.FetchPriorityTable();

    protected override void OnFrame()
    {
        // The spawn check comes first because ShootSource is unset until SpawnPlayer has called
        // Initiate.
        if (_playerSystem.IsPlayerSpawned && IsInCharge)
            AimAndShoot(_shootAim.ShootSource.Position);
    }

    private void AimAndShoot(Vector2 source)
    {
        var target = FindNearestTarget(source);
        // Set before the obstacle check, so it stays true while an obstacle holds the fire.
        IsThereSomethingToHit = target is not null;
        if (target is null || IsObstructed(source, target.Bounds.Center))
        {
            _shootAim.StopFire();
            return;
        }

        // Aim first, so that listeners to OnBeginFire already find the new direction.
        _shootAim.MoveAim(source, target.Bounds.Center);
        _shootAim.BeginFire();
    }

    private Collider? FindNearestTarget(Vector2 source)
    {
        var hits = Physics.OverlapCircle(source, _radiusCheck, _targetsFilter, TargetsBuffer);
        _targetsPriority.SortByPriority(hits, TargetsBuffer);

        Collider? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var candidate in TargetsBuffer)
        {
            // Measured to the collider's closest point, not its centre, so a large target can win
            // by its near edge. Squared distances rank the same as plain ones.
            var distance = Vector2.DistanceSquared(source, candidate.ClosestPoint(source));
            // A tie keeps the earlier candidate: with squared distances 4, 4 and 9, the first in
            // the buffer wins.
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }

        return nearest;
    }

    /// <summary>
    /// The ray looks for targets as well as obstacles, so a solid target standing in front of an
    /// obstacle is hit first and the fire is not held.
    /// </summary>
    private bool IsObstructed(Vector2 source, Vector2 target) =>
        _checkForObstacles
        && Physics.CastRay(source, (target - source).Normalized, _checkRaycastDistance, _obstaclesAndTargetsFilter) is { } hit
        && _obstaclesMask.Has(hit.Collider.Object.Layer);
}
