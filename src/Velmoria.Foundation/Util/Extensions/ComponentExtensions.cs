/*
 * Passes the routine, null included, straight to the component's own StopRoutine.
 */
namespace Velmoria;

/// <summary>Operations on components.</summary>
public static class ComponentExtensions
{
    public static void StopRoutineIfNotNull(this Component component, Routine? routine) => component.StopRoutine(routine);
}
