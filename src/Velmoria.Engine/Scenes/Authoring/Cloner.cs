namespace Velmoria.Engine;

/// <summary>
/// Copies authored state. References into the copied tree are remapped, records and collections are copied,
/// and assets and <see cref="SharedAttribute"/> records are shared.
/// </summary>
internal static class Cloner
{
    // Each original's counterpart, only while a tree is being copied. Kept here rather than on every object, which would
    // make each of them a field larger for the whole of its life.
    private static readonly Dictionary<EngineObject, EngineObject> Copies = new(ReferenceEqualityComparer.Instance);

    /// <summary>A copy of the tree that is in no scene yet, and on which nothing has been called.</summary>
    /// <param name="original">The tree's root, or a component on it.</param>
    /// <returns>The counterpart of <paramref name="original"/>.</returns>
    public static EngineObject CloneTree(SceneObject root, EngineObject original)
    {
        try
        {
            Build(root, null);
            Fill(root);
            return Copies[original];
        }
        finally
        {
            Copies.Clear();
        }
    }

    public static Asset CloneAsset(Asset source)
    {
        var copy = (Asset)CopyRecord(source, ClonePlan.For(source.GetType()));
        copy.Name = source.Name;
        copy.OnLoaded();
        return copy;
    }

    public static object? CopyValue(object? value)
    {
        if (value is null)
            return null;
        if (value is EngineObject reference)
            return Copies.GetValueOrDefault(reference, reference);

        var plan = ClonePlan.For(value.GetType());
        return value switch
        {
            _ when plan.IsShared => value,
            _ when plan.CopyCollection is { } copy => copy(value, plan),
            Array array => CopyArray(array, plan),
            IEnumerable when IsSet(value.GetType()) => Activator.CreateInstance(value.GetType(), value),
            _ => CopyRecord(value, plan),
        };
    }

    public static object CopyList<T>(object source, ClonePlan plan)
    {
        var copy = new List<T>((List<T>)source);
        for (var i = 0; !plan.HoldsPlainValues && i < copy.Count; i++)
            copy[i] = (T)CopyValue(copy[i])!;
        return copy;
    }

    public static object CopyMap<TKey, TValue>(object source, ClonePlan plan)
        where TKey : notnull
    {
        var map = (Dictionary<TKey, TValue>)source;
        var copy = new Dictionary<TKey, TValue>(map.Count);
        foreach (var (key, value) in map)
        {
            var ownKey = typeof(TKey).IsEnum ? key : (TKey)CopyValue(key)!;
            copy.Add(ownKey, plan.HoldsPlainValues ? value : (TValue)CopyValue(value)!);
        }

        return copy;
    }

    private static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    private static void Build(SceneObject source, Transform? parent)
    {
        var transform = (Transform)CreateLike(source.Transform);
        var copy = SceneObject.CreateDetached(source.Name, transform, parent, isTemplate: false, source.ComponentSpan.Length);
        copy.CopySettingsFrom(source);
        Copies.Add(source, copy);
        foreach (var component in source.ComponentSpan[1..])
            copy.Attach(CreateLike(component));
        foreach (var child in source.Transform.ChildSpan)
            Build(child.Object, copy.Transform);
    }

    private static Component CreateLike(Component source)
    {
        var copy = (Component)source.Kind.Plan.CreateLike(source);
        Copies.Add(source, copy);
        return copy;
    }

    private static void Fill(SceneObject source)
    {
        foreach (var component in source.ComponentSpan)
            component.Kind.Plan.CopyMembers(component, Copies[component]);
        foreach (var child in source.Transform.ChildSpan)
            Fill(child.Object);
    }

    private static object CopyRecord(object source, ClonePlan plan)
    {
        var copy = plan.CreateLike(source);
        plan.CopyMembers(source, copy);
        return copy;
    }

    private static Array CopyArray(Array source, ClonePlan plan)
    {
        if (source.Length == 0)
            return source;

        var copy = (Array)source.Clone();
        for (var i = 0; !plan.HoldsPlainValues && i < copy.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }
}
