/*
 * Starts a routine on the first activation and stops it when the last one ends, by a count that
 * LocalData keeps. Once a frame the routine goes through the fast slots and uses what is ready. It
 * runs on the item system and not on the target, so the loop itself checks that the holder still
 * exists.
 */
namespace Velmoria.Abilities;

/// <summary>Uses each active item the moment that it is ready, while this is active.</summary>
public sealed class ForceItemsActivation : Ability<ForceItemsActivation.LocalData>
{
    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(LocalData data)
    {
        if (data.Activations++ == 0 && data.Target.TryGet(out Health? health))
            data.ActivationRoutine = ItemSystem.Instance.StartRoutine(UseReadyItems(ItemSystem.Instance, health));
    }

    protected override void Deactivate(LocalData data)
    {
        if (--data.Activations == 0)
            data.ActivationRoutine?.Stop();
    }

    private static IEnumerator UseReadyItems(ItemSystem items, Health holder)
    {
        while (holder.Exists())
        {
            foreach (var slot in items.InventoryFastSlots)
            {
                if (slot.IsItemReady())
                    slot.TryUseItem();
            }

            // Without this wait the loop would never hand the frame back.
            yield return null;
        }
    }

    /// <summary>The one routine that all activations on a target share.</summary>
    public sealed class LocalData(ForceItemsActivation ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public Routine? ActivationRoutine { get; set; }
        public int Activations { get; set; }
    }
}
