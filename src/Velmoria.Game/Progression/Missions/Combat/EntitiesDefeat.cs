namespace Velmoria.Progression;

/// <summary>Counts the deaths of entities with certain tags.</summary>
public sealed class EntitiesDefeat : Mission
{
    /// <summary>Any of them counts.</summary>
    [Authored] private List<Tag> _tags = [];

    /// <summary>Counts only deaths whose last hit came from an entity with one of the owner tags.</summary>
    [Authored] private bool _ownerRestrictedDefeats;

    [Authored] private List<Tag> _ownerTags = [];

    private EntitySpawner _entitySpawner = null!;

    protected override void Activate()
    {
        _entitySpawner = EntitySpawner.Instance;
        _entitySpawner.OnEntityDead += Count;
    }

    protected override void Deactivate() => _entitySpawner.OnEntityDead -= Count;

    private void Count(Health dead)
    {
        if (dead.HasAnyTag(_tags) && (!_ownerRestrictedDefeats || WasDefeatedByOwner(dead)))
            IncrementProgress(1);
    }

    private bool WasDefeatedByOwner(Health dead) =>
        dead.LastHitReceived?.Owner.OrNull()?.Get<Health>() is { } owner && owner.HasAnyTag(_ownerTags);
}
