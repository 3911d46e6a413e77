namespace Velmoria.Match;

/// <summary>Kills whatever bumps into its object, past every protection.</summary>
public sealed class KillOnCollision : Component
{
    /// <summary>Spares what has none of the tags.</summary>
    [Authored] private bool _filterTags;

    [Authored] private List<Tag> _tags = [];

    protected override void OnContactBegan(Collision collision)
    {
        if (collision.Collider.TryGetHealth(out var health) && (!_filterTags || health.HasAnyTag(_tags)))
            health.Die();
    }
}
