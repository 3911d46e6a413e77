/*
 * Passes each planet reported by OnFullGathering to the inherited Count, which filters it and adds
 * one.
 */
namespace Velmoria.Progression;

/// <summary>Counts the planets that are harvested to the last unit.</summary>
public sealed class PlanetsHarvesting : PlanetMission
{
    private PlanetResourceHarvesting _planetResourceHarvesting = null!;

    protected override void Activate()
    {
        _planetResourceHarvesting = PlanetResourceHarvesting.Instance;
        _planetResourceHarvesting.OnFullGathering += CountHarvest;
    }

    protected override void Deactivate() => _planetResourceHarvesting.OnFullGathering -= CountHarvest;

    /// <summary>
    /// Fits the event's three arguments to Count's two; a single scoop counts the same as several.
    /// </summary>
    private void CountHarvest(Planet planet, bool isPerfectLanding, bool isSingleScoop) => Count(planet, isPerfectLanding);
}
