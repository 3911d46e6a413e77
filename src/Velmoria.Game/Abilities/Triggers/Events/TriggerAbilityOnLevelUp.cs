/*
 * Listens to the level change event of the holder's ExperienceLevel and fires on a rise, with no
 * cooldown.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when its holder levels up, once however many levels that is.</summary>
public sealed class TriggerAbilityOnLevelUp : EventTrigger
{
    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    private sealed class LocalData(TriggerAbilityOnLevelUp trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly ExperienceLevel? _experience = target.Get<ExperienceLevel>();

        public override void Subscribe() => _experience?.OnLevelChange += TriggerAbility;

        public override void Unsubscribe() => _experience?.OnLevelChange -= TriggerAbility;

        private void TriggerAbility(ExperienceLevel experience, int gained)
        {
            // The event carries the number of levels gained: 3 gives one firing, while 0 or a
            // negative change gives none.
            if (gained > 0)
                Fire();
        }
    }
}
