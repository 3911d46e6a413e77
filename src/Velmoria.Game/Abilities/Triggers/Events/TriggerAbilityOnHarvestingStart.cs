namespace Velmoria.Abilities;

/// <summary>Fires when the harvest of a planet begins.</summary>
public sealed class TriggerAbilityOnHarvestingStart : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _activationCooldown = new(5f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("trigger cd", _activationCooldown.Get(level));

    private sealed class LocalData(TriggerAbilityOnHarvestingStart trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly PlanetResourceHarvesting _harvesting = PlanetResourceHarvesting.Instance;

        public override void Subscribe()
        {
            ResetCooldown();
            _harvesting.OnGatherBegin += TryTriggerAbility;
        }

        public override void Unsubscribe()
        {
            ResetCooldown();
            _harvesting.OnGatherBegin -= TryTriggerAbility;
        }

        private void TryTriggerAbility(Planet planet, bool isPerfectLanding)
        {
            if (TryStartCooldown(trigger._activationCooldown))
                Fire();
        }
    }
}
