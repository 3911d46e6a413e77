namespace Velmoria.Match;

/// <summary>Deals contact damage: on each physics step it hits what it overlaps, each target at most once a cooldown.</summary>
public abstract class Damager : Component
{
    private static readonly List<Collider> HitsBuffer = new(1024);

    [Authored] private OffensiveStats _stats = null!;
    [Authored] private LayerSet _hittableLayers;

    private DamagerSystem _damagerSystem = null!;
    private Stat _meleeDamage = null!;
    private Stat _criticalChance = null!;
    private Stat _criticalDamage = null!;
    // Most damagers, every bullet among them, hit one target in their life: it is kept aside, and a table is made only for more.
    private Health? _firstTarget;
    private float _firstTargetHitAt;
    private Dictionary<Health, float>? _hitHealthsTimestamps;
    private Action<Health>? _forget;
    private HandlerList<Action<Hit, HitState>> _onHit;

    /// <summary>Raised before the critical roll. Handlers may change the hit.</summary>
    public event Action<Hit>? OnPreHit;

    /// <summary>Raised after the target has dealt with the hit, also when it refused it.</summary>
    public event Action<Hit, HitState>? OnHit
    {
        add => _onHit.Add(value);
        remove => _onHit.Remove(value);
    }

    /// <summary>Seconds between two hits on one target.</summary>
    [Authored] public float HitSameTargetCd { get; set; } = 1f;

    /// <summary>It hits while this is 0 or more. Whatever disarms it takes one off for as long as it lasts.</summary>
    public int CanHitStacks { get; set; }

    public ContactFilter ContactFilter { get; set; }

    public OffensiveStats OffensiveStats => _stats;

    public LayerSet HittableLayers => _hittableLayers;

    /// <summary>One physics step.</summary>
    public void Execute(float fixedTime)
    {
        if (CanHitStacks < 0)
            return;

        var count = GetAttackResults(HitsBuffer);
        for (var i = 0; i < count; i++)
        {
            // A disposed target has already left the table of cooldowns, and would be hit again through its next collider.
            if (HitsBuffer[i].TryGetHealth(out var health) && !health.IsDisposed && TryBeginCooldown(health, fixedTime))
                PerformHit(health, HitsBuffer[i]);
        }
    }

    /// <summary>Fills the buffer with what it touches now, and returns how many.</summary>
    protected abstract int GetAttackResults(List<Collider> buffer);

    protected override void OnCreated()
    {
        ContactFilter = new ContactFilter(_hittableLayers);
        _meleeDamage = _stats.Stats.Fetch(StatAttribute.MeleeDamage);
        _criticalChance = _stats.Stats.Fetch(StatAttribute.CriticalChance);
        _criticalDamage = _stats.Stats.Fetch(StatAttribute.CriticalDamage);
        _damagerSystem = DamagerSystem.Instance;
        _damagerSystem.Register(this);
    }

    protected override void OnDestroyed()
    {
        _damagerSystem.Unregister(this);
        if (_firstTarget is not null)
            _firstTarget.OnDisposed -= _forget;
        _firstTarget = null;
        if (_hitHealthsTimestamps is null)
            return;

        foreach (var health in _hitHealthsTimestamps.Keys)
            health.OnDisposed -= _forget;
        _hitHealthsTimestamps.Clear();
    }

    private bool TryBeginCooldown(Health health, float fixedTime)
    {
        if (ReferenceEquals(health, _firstTarget))
        {
            if (fixedTime - _firstTargetHitAt < HitSameTargetCd)
                return false;

            _firstTargetHitAt = fixedTime;
            return true;
        }

        if (_firstTarget is null && _hitHealthsTimestamps?.ContainsKey(health) != true)
        {
            health.OnDisposed += _forget ??= Forget;
            (_firstTarget, _firstTargetHitAt) = (health, fixedTime);
            return true;
        }

        _hitHealthsTimestamps ??= [];
        if (!_hitHealthsTimestamps.TryGetValue(health, out var lastHit))
            health.OnDisposed += _forget ??= Forget;
        else if (fixedTime - lastHit < HitSameTargetCd)
            return false;

        _hitHealthsTimestamps[health] = fixedTime;
        return true;
    }

    private void Forget(Health health)
    {
        health.OnDisposed -= _forget;
        if (ReferenceEquals(health, _firstTarget))
            _firstTarget = null;
        else
            _hitHealthsTimestamps!.Remove(health);
    }

    private void PerformHit(Health target, Collider collider)
    {
        var hit = new Hit(
            _stats.Stats.Owner,
            Object,
            target,
            collider.ClosestPoint(Transform.Position),
            _meleeDamage.Value * _stats.LocalDamageMultiplier,
            _criticalChance.Value,
            _criticalDamage.Value);
        _damagerSystem.CallGlobalPreHit(hit);
        OnPreHit?.Invoke(hit);

        var isCritical = hit.CritRate > 0f && RandomUtility.IsProbabilityHit(hit.CritRate);
        hit.Resolve(isCritical);
        var state = !target.TakeHit(hit) ? HitState.Blocked : isCritical ? HitState.Critical : HitState.Normal;
        _damagerSystem.CallGlobalHit(hit, state);
        var scratch = new HandlerScratch<Action<Hit, HitState>>();
        foreach (var handler in _onHit.Snapshot(scratch))
            handler(hit, state);
    }
}
