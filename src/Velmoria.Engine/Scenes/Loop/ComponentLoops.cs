/*
 * Holds one loop for each repeated call and a queue of components waiting to start. Run empties
 * that queue before it runs the requested loop, so waiting components start ahead of the call.
 */
namespace Velmoria.Engine;

/// <summary>Starts components and makes their repeated calls.</summary>
internal static class ComponentLoops
{
    public const int Count = 4;

    private static readonly List<Component> PendingStarts = [];
    private static ComponentLoop[] _loops = [];

    /// <summary>
    /// Relies on the repeated calls having enum values 0 to 3, since Run uses the value as the
    /// index.
    /// </summary>
    public static void Launch() =>
        _loops = [.. Enum.GetValues<ComponentCall>().Take(Count).Select(call => new ComponentLoop(call))];

    public static void QueueStart(Component component) => PendingStarts.Add(component);

    public static void Join(Component component)
    {
        foreach (var loop in _loops)
            loop.Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var loop in _loops)
            loop.Remove(component);
    }

    public static void Run(ComponentCall call)
    {
        StartPending();
        _loops[(int)call].Run();
    }

    /// <summary>Starts everything that is waiting, and whatever that enables in turn.</summary>
    public static void StartPending()
    {
        while (PendingStarts.Count > 0)
        {
            using var batch = ComponentBatch.Rent();
            batch.Components.AddRange(PendingStarts);
            // Cleared before the starts, so whatever they queue lands in another pass. Execution
            // order therefore holds only within a pass.
            PendingStarts.Clear();
            foreach (var component in batch.InExecutionOrder())
                component.Start();
        }
    }
}
