/*
 * Gives planet missions a shared Count, which adds one if the planet passes the authored
 * conditions; subclasses choose the event that calls it.
 */
namespace Velmoria.Progression;

/// <summary>Counts something that is done to planets.</summary>
public abstract class PlanetMission : Mission
{
    [Authored] private PlanetConditionChecker _planetConditionChecker = new();

    protected void Count(Planet planet, bool isPerfectLanding)
    {
        if (_planetConditionChecker.MeetsCriteria(planet, isPerfectLanding))
            IncrementProgress(1);
    }
}
