namespace Velmoria.Enemies;

/// <summary>The registry through which everything with hit points enters play. It counts the run's defeats by tag.</summary>
public sealed class EntitySpawner : LazyReference<EntitySpawner>
{
    private readonly HashSet<Health> _entities = new(500);
    private readonly Action<Health> _onDeath;
    private readonly Action<Health> _onDisposed;
    private EntitySpawnerState _state = new();

    // Every bullet passes through here, so the handlers are made once.
    public EntitySpawner()
    {
        _onDeath = DeathCallback;
        _onDisposed = DisposeCallback;
    }

    public event Action<Health>? OnEntitySpawned;

    /// <summary>Raised once the defeat has been counted.</summary>
    public event Action<Health>? OnEntityDead;

    /// <summary>Registered, and not yet disposed.</summary>
    public IReadOnlyCollection<Health> Entities => _entities;

    public void Initiate(EntitySpawnerState state) => _state = state;

    /// <param name="rotation">Degrees.</param>
    public Health SpawnEntity(Health entity, Vector2 spawnPoint, float rotation, Transform? parent = null)
    {
        var spawned = Instantiate(entity, spawnPoint, rotation, parent);
        RegisterEntity(spawned);
        return spawned;
    }

    /// <summary>For an entity that was created elsewhere.</summary>
    public void RegisterEntity(Health newEntity)
    {
        _entities.Add(newEntity);
        OnEntitySpawned?.Invoke(newEntity);
        newEntity.OnDeath += _onDeath;
        newEntity.OnDisposed += _onDisposed;
    }

    public int GetDefeatedEntities(Tag entityTag) => _state.DefeatedEntities.GetValueOrDefault(entityTag.Id);

    public int GetEntitiesDefeated(IReadOnlyList<Tag> entitiesTags)
    {
        int total = 0;
        for (int i = 0; i < entitiesTags.Count; i++)
            total += GetDefeatedEntities(entitiesTags[i]);
        return total;
    }

    private void DeathCallback(Health entity)
    {
        entity.OnDeath -= _onDeath;
        foreach (var tag in entity.Tags)
            _state.DefeatedEntities[tag.Id] = GetDefeatedEntities(tag) + 1;
        OnEntityDead?.Invoke(entity);
    }

    private void DisposeCallback(Health entity)
    {
        entity.OnDisposed -= _onDisposed;
        _entities.Remove(entity);
    }
}
