/*
 * Counts each OnFullRestoration whose planet passes the inherited conditions.
 */
namespace Velmoria.Progression;

/// <summary>Counts the contaminated and gaseous planets that are restored.</summary>
public sealed class PlanetsRestoration : PlanetMission
{
    private PlanetResourceHarvesting _planetResourceHarvesting = null!;

    protected override void Activate()
    {
        _planetResourceHarvesting = PlanetResourceHarvesting.Instance;
        // The inherited Count fits the event's signature, so it is attached directly, with no
        // adapter in between.
        _planetResourceHarvesting.OnFullRestoration += Count;
    }

    protected override void Deactivate() => _planetResourceHarvesting.OnFullRestoration -= Count;
}
