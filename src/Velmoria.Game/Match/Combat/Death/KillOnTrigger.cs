namespace Velmoria.Match;

/// <summary>Kills whatever enters its trigger, past every protection.</summary>
public sealed class KillOnTrigger : Component
{
    /// <summary>Spares what is on none of the layers.</summary>
    [Authored] private bool _filterMask = true;

    [Authored, ShortForm] private LayerSet _layerMask;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.TryGetHealth(out var health) && (!_filterMask || _layerMask.Has(health.Object.Layer)))
            health.Die();
    }
}
