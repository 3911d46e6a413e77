namespace Velmoria.Engine;

/// <summary>A borrowed list of components to call. Calls can change the scene and nest, so each walk takes its own.</summary>
internal sealed class ComponentBatch : IDisposable
{
    private static readonly Stack<ComponentBatch> Spare = [];

    public List<Component> Components { get; } = [];

    public static ComponentBatch Rent() => Spare.TryPop(out var batch) ? batch : new ComponentBatch();

    /// <summary>Borrows a list of every component in a tree, parents first.</summary>
    public static ComponentBatch Of(SceneObject root)
    {
        var batch = Rent();
        root.GetAllInChildren(batch.Components, includeInactive: true);
        return batch;
    }

    /// <summary>Sorts by insertion, which is stable, and quick when nearly all share one order.</summary>
    public List<Component> InExecutionOrder()
    {
        for (var i = 1; i < Components.Count; i++)
        {
            var component = Components[i];
            var place = i;
            while (place > 0 && Components[place - 1].Kind.Order > component.Kind.Order)
                place--;

            if (place == i)
                continue;

            Components.RemoveAt(i);
            Components.Insert(place, component);
        }

        return Components;
    }

    public void Dispose()
    {
        Components.Clear();
        Spare.Push(this);
    }
}
