/*
 * Adds one for each OnPicked, which the collector raises only after a pickup has touched it and
 * been picked, so expired pickups do not count.
 */
namespace Velmoria.Progression;

/// <summary>Counts the pickups that the ship collects.</summary>
public sealed class PickupsObtained : Mission
{
    private PickupCollector _pickupCollector = null!;

    protected override void Activate()
    {
        _pickupCollector = PlayerSystem.Instance.Player.Collector;
        _pickupCollector.OnPicked += Count;
    }

    protected override void Deactivate() => _pickupCollector.OnPicked -= Count;

    private void Count(Pickup pickup) => IncrementProgress(1);
}
