/*
 * Adds one for each beacon event; the event is static, so a handler left attached by a skipped
 * Deactivate would count on after the match.
 */
namespace Velmoria.Progression;

/// <summary>Counts the celestial beacons that are answered.</summary>
public sealed class CelestialBeaconInteraction : Mission
{
    protected override void Activate() => CelestialBeaconHandler.OnCelestialBeaconInteraction += Count;

    protected override void Deactivate() => CelestialBeaconHandler.OnCelestialBeaconInteraction -= Count;

    private void Count(CelestialBeacon beacon) => IncrementProgress(1);
}
