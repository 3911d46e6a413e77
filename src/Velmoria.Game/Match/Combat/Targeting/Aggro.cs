/*
 * Keeps a queue of foes ordered by the damage and taunts each has added up. Hits on the alien's
 * own Health arrive through Resent, taunts come straight to AddTauntValue, and TryGetMainTarget
 * peeks at the top. Each queued foe carries one OnDisposed subscription, which has to go whenever
 * its entry goes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Match;

/// <summary>Remembers how much each foe has hurt or taunted an alien. The worst is its main target.</summary>
public sealed class Aggro : Component
{
    private readonly MaxPriorityQueue<Health, float> _aggroTargets = new();

    [Authored] private Health _health = null!;
    [Authored] private bool _addAggroOnHitTaken = true;

    /// <summary>Attackers on these layers earn none.</summary>
    [Authored] private LayerSet _exclusionsFromAggro;

    private Action<Health>? _forget;

    public void AddTauntValue(Health taunterHealth, float tauntValue)
    {
        // The killing blow is reported after the disposal.
        if (taunterHealth.IsDead || taunterHealth.IsDisposed || _health.IsDisposed)
            return;

        if (_aggroTargets.TryGetPriority(taunterHealth, out var aggro))
        {
            // Values add up: a taunt of 5 on an aggro of 12 makes 17. Returning here keeps a known
            // foe from being subscribed twice.
            _aggroTargets.ChangePriority(taunterHealth, aggro + tauntValue);
            return;
        }

        _aggroTargets.Enqueue(taunterHealth, tauntValue);
        taunterHealth.OnDisposed += _forget ??= Forget;
    }

    public bool TryGetMainTarget([NotNullWhen(true)] out Health? target) => _aggroTargets.TryPeek(out target);

    protected override void OnStarted()
    {
        if (_addAggroOnHitTaken)
            _health.OnSuccessfulHitReceived += Resent;
        _health.OnDisposed += ForgetAll;
    }

    protected override void OnDestroyed() => ForgetAll(_health);

    private void Resent(Hit hit)
    {
        if (hit.Owner.Exists() && !_exclusionsFromAggro.Has(hit.Owner.Layer) && hit.Owner.TryGet<Health>(out var attacker))
            AddTauntValue(attacker, hit.ResolvedDamage);
    }

    private void Forget(Health taunter)
    {
        taunter.OnDisposed -= _forget;
        _aggroTargets.Remove(taunter);
    }

    private void ForgetAll(Health own)
    {
        // Runs on disposal of the alien's Health and again on destruction; the later call finds an
        // empty queue and does nothing.
        while (_aggroTargets.TryDequeue(out var taunter))
            taunter.OnDisposed -= _forget;
    }
}
