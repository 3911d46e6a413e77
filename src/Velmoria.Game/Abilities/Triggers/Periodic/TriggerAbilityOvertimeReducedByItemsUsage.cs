/*
 * Fires from a routine that runs on the shared ItemSystem rather than on the target, and shortens
 * the cooldown in force whenever a fast slot reports a successful use. Subscribe sets the clock
 * and the cooldown, starts the routine and then attaches to the slots; Unsubscribe undoes the last
 * two.
 */
namespace Velmoria.Abilities;

/// <summary>Fires again and again. Each use of an active item brings the next time closer.</summary>
public sealed class TriggerAbilityOvertimeReducedByItemsUsage : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cdPerActivation = new(20f, 0f);

    /// <summary>Seconds for each use.</summary>
    [Authored] private LevelFloat _cdReductionPerItemUsage = new(1f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _minCd = new(2f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("activation cd", _cdPerActivation.Get(level))
            .Seconds("cd reduction", _cdReductionPerItemUsage.Get(level))
            .Seconds("min cd", _minCd.Get(level));

    private sealed class LocalData(TriggerAbilityOvertimeReducedByItemsUsage trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly ItemSystem _itemSystem = ItemSystem.Instance;

        public override void Subscribe()
        {
            // The clock and the cooldown are both set before the routine starts, since it compares
            // the two on each frame. For 20 seconds they begin at 19.99 and 20, so the first
            // firing comes almost at once.
            ElapsedTime = Math.Max(0f, trigger._cdPerActivation.Get(Level) - FirstDelay);
            CurrentCooldown = trigger._cdPerActivation.Get(Level);
            StartRoutine(_itemSystem, TriggerAbilityOvertimeRoutine(trigger._cdPerActivation));
            foreach (var slot in _itemSystem.InventoryFastSlots)
                slot.OnSuccessfulItemUsed += DecreaseCurrentCooldown;
        }

        public override void Unsubscribe()
        {
            foreach (var slot in _itemSystem.InventoryFastSlots)
                slot.OnSuccessfulItemUsed -= DecreaseCurrentCooldown;
            StopNewestRoutine();
        }

        /// <summary>
        /// Each use counts once: with the default values three uses bring 20 seconds down to 17,
        /// and from the eighteenth on it stays at 2 until a firing restores the whole.
        /// </summary>
        private void DecreaseCurrentCooldown(Item item) =>
            ShortenCurrentCooldown(trigger._cdReductionPerItemUsage, trigger._minCd, 1f);
    }
}
