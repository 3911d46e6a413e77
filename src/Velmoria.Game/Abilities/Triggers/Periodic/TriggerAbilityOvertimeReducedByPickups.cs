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

    /// <summary>Starts with no time and no cooldown, so that it fires on its first frame, and on a repeated activation too.</summary>
    private sealed class LocalData(TriggerAbilityOvertimeReducedByPickups trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly PickupCollector? _collector = target.Get<PickupCollector>();

        public override void Subscribe()
        {
            StartRoutine(_collector, TriggerAbilityOvertimeRoutine());
            _collector?.OnPicked += DecreaseCurrentCooldown;
        }

        public override void Unsubscribe()
        {
            if (_collector is null)
                return;

            _collector.OnPicked -= DecreaseCurrentCooldown;
            StopNewestRoutine();
        }

        private void DecreaseCurrentCooldown(Pickup pickup) => CurrentCooldown =
            Math.Max(trigger._minCd.Get(Level), CurrentCooldown - trigger._cdReductionPerPickup.Get(Level));

        private IEnumerator TriggerAbilityOvertimeRoutine()
        {
            while (true)
            {
                yield return null;
                if (!CountTowards(CurrentCooldown))
                    continue;

                CurrentCooldown = trigger._cdPerActivation.Get(Level);
                Fire();
            }
        }
    }
}
