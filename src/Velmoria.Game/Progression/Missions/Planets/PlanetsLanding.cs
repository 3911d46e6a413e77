/*
 * Passes each landing reported by the player's own PlanetLanding to the inherited Count, which
 * applies the planet conditions.
 */
namespace Velmoria.Progression;

/// <summary>Counts landings.</summary>
public sealed class PlanetsLanding : PlanetMission
{
    private PlanetLanding _planetLanding = null!;

    protected override void Activate()
    {
        _planetLanding = PlayerSystem.Instance.Player.PlanetLanding;
        _planetLanding.OnPlanetLanding += CountLanding;
    }

    protected override void Deactivate() => _planetLanding.OnPlanetLanding -= CountLanding;

    /// <summary>
    /// Drops the lander, which the conditions do not test.
    /// </summary>
    private void CountLanding(SceneObject lander, Planet planet, bool isPerfectLanding) => Count(planet, isPerfectLanding);
}
