namespace Velmoria.Abilities;

/// <summary>Fires again and again. Each pickup brings the next time closer.</summary>
public sealed class TriggerAbilityOvertimeReducedByPickups : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cdPerActivation = new(20f, 0f);

    /// <summary>Seconds for each pickup.</summary>
    [Authored] private LevelFloat _cdReductionPerPickup = new(1f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _minCd = new(2f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("activation cd", _cdPerActivation.Get(level))
            .Seconds("cd reduction", _cdReductionPerPickup.Get(level))
            .Seconds("min cd", _minCd.Get(level));

    /// <summary>Starts with no time and no cooldown, so that it fires on its first frame. A repeated activation sets neither.</summary>
    private sealed class LocalData(TriggerAbilityOvertimeReducedByPickups trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly PickupCollector? _collector = target.Get<PickupCollector>();

        public override void Subscribe()
        {
            StartRoutine(_collector, TriggerAbilityOvertimeRoutine(trigger._cdPerActivation));
            _collector?.OnPicked += DecreaseCurrentCooldown;
        }

        public override void Unsubscribe()
        {
            if (_collector is null)
                return;

            _collector.OnPicked -= DecreaseCurrentCooldown;
            StopNewestRoutine();
        }

        private void DecreaseCurrentCooldown(Pickup pickup) =>
            ShortenCurrentCooldown(trigger._cdReductionPerPickup, trigger._minCd, 1f);
    }
}
