/*
 * Listens to the holder's PickupCollector and fires on a pickup that passes the cooldown and,
 * where it is switched on, the filter by kind. Each LocalData keeps its own last firing time,
 * which a new subscription does not clear.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when its holder collects a pickup.</summary>
public sealed class TriggerAbilityOnPickup : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _activationCooldown = new(1f, -0.2f);
    /// <summary>
    /// When off, the list below is ignored and every kind counts. When on, only the listed kinds
    /// count, so an empty list lets nothing fire.
    /// </summary>
    [Authored] private bool _filterPickupsThatTriggerAbility;
    [Authored] private List<PickupKind> _filterPickups = [];

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("trigger-cd", _activationCooldown.Get(level));

    private sealed class LocalData(TriggerAbilityOnPickup trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly PickupCollector? _collector = target.Get<PickupCollector>();

        /// <summary>Game-clock seconds.</summary>
        private double _previousTime = double.NegativeInfinity;

        public override void Subscribe() => _collector?.OnPicked += TryActivateAbility;

        public override void Unsubscribe() => _collector?.OnPicked -= TryActivateAbility;

        private void TryActivateAbility(Pickup pickup)
        {
            // A pickup that the filter leaves out does not start the cooldown.
            if (!HasCooledDown(_previousTime, trigger._activationCooldown)
                || (trigger._filterPickupsThatTriggerAbility && !trigger._filterPickups.Contains(pickup.Kind)))
                return;

            // Set before Fire, so that a pickup collected as a result of the firing already meets
            // the new cooldown.
            _previousTime = Time.ExactElapsed;
            Fire();
        }
    }
}
