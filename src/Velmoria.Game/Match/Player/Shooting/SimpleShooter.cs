/*
 * Counts time each frame and, once a period of the attack speed has passed, activates the
 * formation as an ability and raises OnShoot. If it may shoot only on sight, a due shot waits
 * until SeesTarget finds the target within the cone. At most one shot leaves per frame.
 */
namespace Velmoria.Match;

/// <summary>Plays a formation at its owner's attack speed: the gun of aliens and allies.</summary>
public sealed class SimpleShooter : Component
{
    [Authored] private bool _shootOnlyOnSight;

    /// <summary>Needed for shooting only on sight.</summary>
    [Authored] private TargetDetection? _targetDetection;

    /// <summary>The whole width of the cone of sight.</summary>
    [Authored] private float _sightAngleDegreesTollerance = 90f;

    [Authored] private SpawnFormation _spawnFormation = null!;

    private float _shootTime;
    private Stat _attackSpeed = null!;

    public event Action? OnShoot;

    [Authored] public Stats Stats { get; private set; } = null!;

    public bool DisableShooting { get; set; }

    protected override void OnStarted()
    {
        _attackSpeed = Stats.Fetch(StatAttribute.AttackSpeed);
        _targetDetection ??= Get<TargetDetection>();
    }

    protected override void OnFrame()
    {
        if (DisableShooting || _attackSpeed.Value <= 0f)
            return;

        _shootTime += Time.Delta;
        // An attack speed of 2 gives 0.5 seconds; the check above keeps zero out of the division.
        var period = 1f / _attackSpeed.Value;
        if (_shootTime < period)
            return;

        if (_shootOnlyOnSight && !SeesTarget())
        {
            // Waiting saves up no extra shots: one is ready the moment the target is seen.
            _shootTime = period;
            return;
        }

        // Keeps the excess: 0.52 seconds against a period of 0.5 leaves 0.02.
        _shootTime -= period;
        AbilitySystem.Instance.ActivateAbility(Transform, _spawnFormation, 0);
        OnShoot?.Invoke();
    }

    private bool SeesTarget()
    {
        if (_targetDetection is not { HasTarget: true })
            return false;

        var toTarget = _targetDetection.MainTarget.Tr.Position - Transform.Position;
        return MathUtilities.IsTargetPositionWithinSight(Transform.Up, new Vector3(toTarget, 0f), _sightAngleDegreesTollerance);
    }
}
