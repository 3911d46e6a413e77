/*
 * Passes the end of each full harvest straight to Fire, with no chance, count or cooldown in
 * between. EventTrigger subscribes the local data on activation and unsubscribes it on
 * deactivation.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when a planet has been harvested to the end.</summary>
public sealed class TriggerAbilityOnHarvestingEnd : EventTrigger
{
    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    private sealed class LocalData(TriggerAbilityOnHarvestingEnd trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly PlanetResourceHarvesting _harvesting = PlanetResourceHarvesting.Instance;

        public override void Subscribe() => _harvesting.OnFullGathering += TriggerAbility;

        public override void Unsubscribe() => _harvesting.OnFullGathering -= TriggerAbility;

        /// <summary>
        /// Neither flag is tested, so imperfect landings and harvests spread over several landings
        /// fire too.
        /// </summary>
        private void TriggerAbility(Planet planet, bool isPerfectLanding, bool wasInOneLanding) => Fire();
    }
}
