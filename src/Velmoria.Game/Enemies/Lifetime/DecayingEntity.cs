namespace Velmoria.Enemies;

/// <summary>Drains its entity's hit points. Hits do no damage of their own, and only hasten the drain.</summary>
public sealed class DecayingEntity : Component
{
    [Authored] private Health _health = null!;

    /// <summary>The share of the maximum, from 0 to 1, that each hit costs.</summary>
    [Authored] private float _tierHitLossPercentage;

    /// <summary>The largest share that hits cost in a second.</summary>
    [Authored] private float _tierMaxLossPerSec;

    /// <summary>The largest share that can be owed. Further hits are free.</summary>
    [Authored] private float _tierMaxPending;

    private float _pendingHitDamagePercent;

    /// <summary>The share of the maximum, from 0 to 1, lost in each second.</summary>
    [Authored] public float DecayPercentPerSecond { get; set; } = 0.005f;

    protected override void OnCreated() => _health.OnTakingHit += DeferHit;

    protected override void OnFrame()
    {
        if (_pendingHitDamagePercent <= 0f && DecayPercentPerSecond <= 0f)
            return;

        float paid = MathF.Min(_pendingHitDamagePercent, Time.Delta * _tierMaxLossPerSec);
        _pendingHitDamagePercent -= paid;
        _health.ReduceHp((paid + Time.Delta * DecayPercentPerSecond) * _health.MaxHp.Value);
    }

    protected override void OnDestroyed() => _health.OnTakingHit -= DeferHit;

    private bool DeferHit(Health health, Hit hit)
    {
        if (hit.ResolvedDamage > 0f && health.InvincibilityStacks == 0)
        {
            hit.Nullify();
            _pendingHitDamagePercent = MathF.Min(_pendingHitDamagePercent + _tierHitLossPercentage, _tierMaxPending);
        }

        return true;
    }
}
