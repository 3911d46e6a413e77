/*
 * Turns deaths announced by the entity spawner into events for the chance, limit and interval kept
 * in AbilityTriggerLocalData. Spawn filters each death by last hitter and tag first, so a death
 * that fails either filter uses no roll and moves no count.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when an entity with one of some tags dies.</summary>
public sealed class TriggerAbilityOnEntityDeath : AbilityTrigger
{
    [Authored] private Tag[] _tags = [];

    /// <summary>Fires on the dead entity rather than on the holder.</summary>
    [Authored] private bool _useEnemyAsTriggeredAbilitySource = true;
    [Authored] private bool _triggerOnlyIfSourceHasDefeatedEnemy = true;

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    private sealed class LocalData(TriggerAbilityOnEntityDeath trigger, Transform target, int level)
        : AbilityTriggerLocalData(trigger, target, level)
    {
        private readonly EntitySpawner _entitySpawner = EntitySpawner.Instance;

        public override void Subscribe() => _entitySpawner.OnEntityDead += Spawn;

        public override void Unsubscribe() => _entitySpawner.OnEntityDead -= Spawn;

        private void Spawn(Health enemy)
        {
            // A death with no recorded hit, or whose last hit has no owner, gives null here and is
            // skipped.
            if (trigger._triggerOnlyIfSourceHasDefeatedEnemy && enemy.LastHitReceived?.Owner != Target.Object)
                return;

            // With an interval of 3, a chance of 1 and no limit, the third matching death fires
            // and the count returns to 0.
            if (enemy.HasAnyTag(trigger._tags))
                TriggerAbility(trigger._useEnemyAsTriggeredAbilitySource ? enemy.Transform : Target);
        }
    }
}
