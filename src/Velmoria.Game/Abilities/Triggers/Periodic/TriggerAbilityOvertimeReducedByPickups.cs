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

    private sealed class LocalData(TriggerAbilityOvertimeReducedByPickups trigger, Transform target, int level)
        : ReducibleTriggerData(trigger, target, level, trigger._cdPerActivation, trigger._cdReductionPerPickup, trigger._minCd)
    {
        private readonly PickupCollector? _collector = target.Get<PickupCollector>();

        protected override Component? Host => _collector;

        protected override bool RestartsOnActivation => false;

        public override void Subscribe()
        {
            base.Subscribe();
            _collector?.OnPicked += DecreaseCurrentCooldown;
        }

        public override void Unsubscribe()
        {
            base.Unsubscribe();
            _collector?.OnPicked -= DecreaseCurrentCooldown;
        }

        private void DecreaseCurrentCooldown(Pickup pickup) => Reduce(1f);
    }
}
