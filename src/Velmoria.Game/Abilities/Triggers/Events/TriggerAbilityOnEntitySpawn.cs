namespace Velmoria.Abilities;

/// <summary>Fires when an entity with one of some tags is spawned.</summary>
public sealed class TriggerAbilityOnEntitySpawn : EventTrigger
{
    [Authored] private Tag[] _tags = [];

    /// <summary>Fires on the holder rather than on the spawned entity.</summary>
    [Authored] private bool _triggerOnOwner;

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    private sealed class LocalData(TriggerAbilityOnEntitySpawn trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly EntitySpawner _entitySpawner = EntitySpawner.Instance;

        public override void Subscribe() => _entitySpawner.OnEntitySpawned += TriggerAbility;

        public override void Unsubscribe() => _entitySpawner.OnEntitySpawned -= TriggerAbility;

        private void TriggerAbility(Health spawned)
        {
            if (spawned.HasAnyTag(trigger._tags))
                Fire(trigger._triggerOnOwner ? Target : spawned.Transform);
        }
    }
}
