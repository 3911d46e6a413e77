namespace Velmoria.Engine;

/// <summary>Carries out destruction at the end of the frame.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> Doomed = [];

    public static void Queue(EngineObject target) => Doomed.Enqueue(target);

    public static void Run()
    {
        while (Doomed.TryDequeue(out var target))
        {
            if (!target.IsDestroyed)
                target.DestroyNow();
        }
    }

    /// <summary>
    /// Destroys trees together: each pass ends everywhere before the next, so the last calls find the others there.
    /// </summary>
    public static void TearDown(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            ForEachComponent(root, static component => (component as Transform)?.Object.AnnounceDestruction());
        foreach (var root in roots)
            root.SetActive(false);
        foreach (var root in roots)
            ForEachComponent(root, static component => component.Retire());

        foreach (var root in roots)
        {
            ForEachComponent(root, static component => component.IsDestroyed = component.Object.IsDestroyed = true);
            root.Transform.Unlink();
        }
    }

    private static void ForEachComponent(SceneObject root, Action<Component> action)
    {
        using var batch = ComponentBatch.Of(root);
        foreach (var component in batch.Components)
        {
            // An earlier call may have moved it to safety.
            if (component.Transform.IsWithin(root.Transform))
                action(component);
        }
    }
}
