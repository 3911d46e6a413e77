/*
 * Start runs a routine at once and lists it only if it is still running afterwards. Both loops fix
 * their count beforehand, so routines added meanwhile are left out, and ended ones stay listed
 * until RunFrame has finished its loop.
 */
namespace Velmoria.Engine;

/// <summary>Resumes waiting routines, in the order in which they were started.</summary>
internal static class RoutineScheduler
{
    private static readonly List<Routine> Routines = [];

    public static void Start(Routine routine)
    {
        routine.Resume();
        if (routine.IsRunning)
            Routines.Add(routine);
    }

    public static void RunFrame()
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
            Routines[i].ResumeIfDue();
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Resume(WaitKind moment)
    {
        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].Waiting == moment)
                Routines[i].Resume();
        }
    }
}
