/*
 * Fires on each successful item use that a fast slot of the shared ItemSystem reports, with no
 * cooldown. The slots do not come from the target, so the target has no say in whose use counts.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when an active item is used.</summary>
public sealed class TriggerAbilityOnItemUse : EventTrigger
{
    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    private sealed class LocalData(TriggerAbilityOnItemUse trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly ItemSystem _itemSystem = ItemSystem.Instance;

        public override void Subscribe()
        {
            foreach (var slot in _itemSystem.InventoryFastSlots)
                slot.OnSuccessfulItemUsed += ActivateAbility;
        }

        /// <summary>
        /// Has to walk the same slots as Subscribe, since a handler comes off only where it was
        /// added.
        /// </summary>
        public override void Unsubscribe()
        {
            foreach (var slot in _itemSystem.InventoryFastSlots)
                slot.OnSuccessfulItemUsed -= ActivateAbility;
        }

        private void ActivateAbility(Item item) => Fire();
    }
}
