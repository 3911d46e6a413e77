using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Match;

/// <summary>Names the entities that something acts on: a first choice, narrowed by filters.</summary>
public abstract class Selector : Asset
{
    public const int Capacity = 1024;

    /// <summary>Applied in order.</summary>
    [Authored, ShortForm] private List<Filter> _filters = [];

    /// <summary>The usual place for results. Copy them out before doing anything that may select again.</summary>
    public static Transform[] TransformsBuffer { get; } = new Transform[Capacity];

    /// <summary>A selector's first choice, without its filters.</summary>
    public static int SelectEntities(Selector selector, Transform source, Transform[] results) =>
        selector.SelectEntities(source, results);

    /// <summary>Writes from index 0, and returns how many.</summary>
    public int SelectFilteredEntities(Transform source, Transform[] results, int level)
    {
        var count = SelectEntities(source, results);
        for (var i = 0; i < _filters.Count && count > 0; i++)
            count = _filters[i].FilterEntities(source, results, count, level);
        return count;
    }

    public bool TrySelectFirst(Transform source, Transform[] results, [NotNullWhen(true)] out Transform? target, int level)
    {
        target = SelectFilteredEntities(source, results, level) > 0 ? results[0] : null;
        return target is not null;
    }

    public DescriptionParams GetDescriptionParameters(int level) =>
        _filters.Aggregate(new DescriptionParams(), (all, filter) => all.With(filter.GetDescriptionParameters(level)));

    /// <summary>One entity left over in the buffer would keep all of its scene in memory.</summary>
    [OnLaunch]
    private static void EmptyBufferWithScene() => Scene.Unloading += () => Array.Clear(TransformsBuffer);

    protected static int SelectOnly(Transform entity, Transform[] results)
    {
        results[0] = entity;
        return 1;
    }

    /// <summary>The first choice, without the filters: writes from index 0, at most as many as fit, and returns how many.</summary>
    public abstract int SelectEntities(Transform source, Transform[] results);
}
