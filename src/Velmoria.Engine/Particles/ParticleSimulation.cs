namespace Velmoria.Engine;

/// <summary>Steps the emitters that have something to do, in the order in which they started. Idle ones cost nothing.</summary>
internal static class ParticleSimulation
{
    private static readonly List<ParticleEmitter> Running = [];
    private static readonly List<ParticleEmitter> Finished = [];

    public static int RunningCount => Running.Count;

    [OnLaunch]
    private static void FollowTheOrigin() => Scene.OriginShifted += offset =>
    {
        foreach (var emitter in Running)
            emitter.ShiftOrigin(offset);
    };

    public static void Add(ParticleEmitter emitter) => Running.Add(emitter);

    public static void Step()
    {
        foreach (var emitter in Running)
            emitter.Simulate();

        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].TryRetire())
                Finished.Add(Running[i]);
            else
                Running[kept++] = Running[i];
        }

        Running.RemoveRange(kept, Running.Count - kept);

        // Last, because the handlers are game code that starts and stops other emitters.
        foreach (var emitter in Finished)
            emitter.ReportStopped();
        Finished.Clear();
    }
}
