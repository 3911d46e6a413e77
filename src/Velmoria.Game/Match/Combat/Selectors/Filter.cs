namespace Velmoria.Match;

/// <summary>Sorts, narrows or shuffles a selection in place.</summary>
public abstract class Filter : Asset
{
    /// <summary>One for each depth, since the selector of another source can have a filter with another source too.</summary>
    private static readonly List<Transform[]> FilterBuffer = [];

    private static int _depth;

    /// <summary>Filters relative to the first that the selector finds, if it finds any.</summary>
    [Authored] private bool _overrideSource;

    [Authored] private Selector? _selector;

    /// <summary>Returns how many are left.</summary>
    public int FilterEntities(Transform source, Transform[] entities, int entitiesCount, int level) =>
        FilterTheEntities(_overrideSource ? SelectOtherSource(source, level) ?? source : source, entities, entitiesCount, level);

    public virtual DescriptionParams GetDescriptionParameters(int level) => new();

    protected abstract int FilterTheEntities(Transform source, Transform[] entities, int entitiesCount, int level);

    protected override void OnLoaded()
    {
        if (_overrideSource && _selector is null)
            throw new ContentException("A filter that overrides its source needs a selector.");
    }

    private Transform? SelectOtherSource(Transform source, int level)
    {
        if (_depth == FilterBuffer.Count)
            FilterBuffer.Add(new Transform[Selector.Capacity]);

        try
        {
            _selector!.TrySelectFirst(source, FilterBuffer[_depth++], out var other, level);
            return other;
        }
        finally
        {
            _depth--;
        }
    }
}
