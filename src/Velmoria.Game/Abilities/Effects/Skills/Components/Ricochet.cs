namespace Velmoria.Abilities;

/// <summary>Sends a bullet on from what it hit to the nearest other target, a few times, weaker each time.</summary>
public sealed class Ricochet : Component
{
    /// <summary>Seconds after a bounce in which further hits do not count as another.</summary>
    private const float RicochetDelay = 0.1f;

    private readonly List<Health> _hittedTargets = [];

    [Authored] private bool _ignoreDeathOnHitWhileRicochet = true;
    [Authored] private bool _deathOnBlockedHit = true;
    [Authored] private bool _deathOnRicochetEnd = true;
    [Authored] private bool _avoidRicochettingToPreviousTarget = true;

    /// <summary>Never returns to anything that it has hit.</summary>
    [Authored] private bool _avoidRicochettingToHittedTargets;

    /// <summary>For a homing bullet: gives it the new target to steer for, rather than turning it.</summary>
    [Authored] private bool _changeTargetOnHit;

    [Authored] private TargetDetection? _targetDetection;

    private Health _health = null!;
    private DamagerCollider? _damager;
    private Movement? _movement;
    private DeathOnHit? _deathOnHit;
    private float _lastRicochetTime = float.NegativeInfinity;
    private Func<Collider, bool>? _isCandidate;

    [Authored] public RicochetParameters RicochetStats { get; set; } = new();

    private static List<Collider> TargetsBuffer { get; } = new(256);

    public void CacheNeededComponents()
    {
        _health = Require<Health>();
        _damager = Get<DamagerCollider>();
        _movement = Get<Movement>();
        _deathOnHit = Get<DeathOnHit>();
    }

    public ContactFilter CreateContactFilter() => new(_damager?.HittableLayers ?? LayerSet.None);

    /// <summary>Ends a bullet that can bounce no further, unless it is meant to fly on.</summary>
    public void RicochetEnd()
    {
        if (_deathOnRicochetEnd)
            AbruptSuicide();
    }

    public void AbruptSuicide()
    {
        _deathOnHit?.IsEnabled = true;
        _health.Suicide();
    }

    protected override void OnStarted()
    {
        CacheNeededComponents();
        if (_ignoreDeathOnHitWhileRicochet)
            _deathOnHit?.IsEnabled = false;
        _damager?.OnHit += Bounce;
    }

    protected override void OnDestroyed() => _damager?.OnHit -= Bounce;

    private void Bounce(Hit hit, HitState state)
    {
        if (Time.Elapsed - _lastRicochetTime <= RicochetDelay)
            return;

        _lastRicochetTime = Time.Elapsed;
        if (state == HitState.Blocked && _deathOnBlockedHit && _deathOnHit is not null)
            AbruptSuicide();
        else if (RicochetStats.RicochetTimes <= 0)
            RicochetEnd();
        else
            SeekNextTarget(hit, _damager!);
    }

    private void SeekNextTarget(Hit hit, DamagerCollider damager)
    {
        RicochetStats.RicochetTimes--;
        damager.OffensiveStats.Stats.Fetch(StatAttribute.MeleeDamage).BaseStat *= RicochetStats.DamageMultiplierPerHit;
        _hittedTargets.Add(hit.TargetHealth);
        var found = Physics.OverlapCircle(hit.Point, RicochetStats.Radius, CreateContactFilter(), TargetsBuffer);
        if (found == 0)
            return;

        if (damager.Mask.FindNearest(TargetsBuffer, found, _isCandidate ??= IsCandidate) is not { } next)
            RicochetEnd();
        else if (!_changeTargetOnHit)
            _movement?.Rb.Rotation = (next.Bounds.Center - hit.Point).Angle - 90f;
        else if (next.TryGetHealth(out var target))
            _targetDetection?.MainTarget = new DetectionTarget(target, target.Transform);
    }

    private bool IsCandidate(Collider collider)
    {
        if (!collider.TryGetHealth(out var target))
            return true;

        return _avoidRicochettingToHittedTargets
            ? !_hittedTargets.Contains(target)
            : !_avoidRicochettingToPreviousTarget || target != _hittedTargets[^1];
    }

    /// <summary>How a bullet bounces.</summary>
    public sealed class RicochetParameters(int ricochetTimes, float radius, float damageMultiplierPerHit)
    {
        public RicochetParameters()
            : this(2, 1f, 0.5f)
        {
        }

        /// <summary>Bounces left.</summary>
        [Authored] public int RicochetTimes { get; set; } = ricochetTimes;

        /// <summary>Units around a hit in which the next target is found.</summary>
        [Authored] public float Radius { get; set; } = radius;

        [Authored] public float DamageMultiplierPerHit { get; set; } = damageMultiplierPerHit;

        public RicochetParameters GetClone() => new(RicochetTimes, Radius, DamageMultiplierPerHit);
    }
}
