namespace Velmoria.Engine;

/// <summary>Builds each asset once, and tells it that it has loaded after the assets it refers to.</summary>
internal sealed class AssetBuilder(ContentLoader loader)
{
    private readonly Dictionary<Node, Asset> _byNode = [];
    private readonly List<Asset> _built = [];
    private readonly Dictionary<Asset, Pending> _unfinished = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Asset> _broken = new(ReferenceEqualityComparer.Instance);
    private Pending? _filling;

    public IReadOnlyList<Asset> Built => _built;

    /// <summary>True until the launch has built everything it needs.</summary>
    public bool IsLoading { get; private set; } = true;

    public Type TypeOf(Node node, Type wanted)
    {
        if (loader.Index.TypeNameOf(node) is { } name)
            return loader.Types.Require(name, wanted, node);
        return wanted.IsAbstract ? throw node.Error($"say which kind of {wanted.Name} this is with a !Type tag") : wanted;
    }

    /// <param name="node">An entry, or an asset written in place: all who inherit that unchanged share one asset.</param>
    /// <param name="wanted">The type of the field that takes it.</param>
    /// <param name="id">Null for an asset written in place.</param>
    public Asset Build(Node node, Type wanted, string? id = null)
    {
        if (!_byNode.TryGetValue(node, out var asset))
            asset = Create(node, wanted, id);

        _filling?.Dependencies.Add(asset);
        return asset;
    }

    public Asset RequirePart(Asset container, string name, Node use)
    {
        if (_broken.Contains(Finish(container)))
            throw NodeException.AlreadyReported();
        return (container as IAssetContainer)?.FindPart(name) ?? throw use.Error($"'{container.Name}' has no part '{name}'");
    }

    /// <summary>An asset that is broken, or refers to one that is, is not told: it would only fail a second time.</summary>
    public Asset Finish(Asset asset)
    {
        if (!_unfinished.TryGetValue(asset, out var pending) || !pending.IsFilled)
            return asset;

        _unfinished.Remove(asset);
        foreach (var dependency in pending.Dependencies)
        {
            if (_broken.Contains(Finish(dependency)))
                _broken.Add(asset);
        }

        if (!_broken.Contains(asset))
            Guard(asset, pending.Node, asset.OnLoaded);
        return asset;
    }

    public void FinishAll()
    {
        for (int i = 0; _unfinished.Count > 0 && i < _built.Count; i++)
            Finish(_built[i]);
        IsLoading = false;
    }

    public void FinishAllUnlessLoading()
    {
        if (!IsLoading)
            FinishAll();
    }

    private Asset Create(Node node, Type wanted, string? id)
    {
        var type = TypeOf(node, wanted);
        var asset = RecordReader.Create(type) as Asset ?? throw node.Error($"{type.Name} is not an asset");
        asset.Name = id ?? $"{node.Origin.Id}:{node.Line}";
        var pending = new Pending(node);
        _byNode[node] = asset;
        _built.Add(asset);
        _unfinished[asset] = pending;
        loader.Used.Add(type);
        loader.Locations[asset] = node.Location;

        var outer = _filling;
        _filling = pending;
        Guard(asset, node, () =>
            loader.Records.Fill(asset, node is MapNode map ? loader.Index.Flatten(map, id ?? node.Origin.Id) : node, null));
        _filling = outer;
        pending.IsFilled = true;
        return asset;
    }

    private void Guard(Asset asset, Node node, Action step)
    {
        var log = loader.Log;
        var (outer, failures) = (log.Subject, log.Failures);
        log.Subject = node;
        try
        {
            step();
        }
        catch (Exception exception)
        {
            log.Add(exception, node);
        }

        log.Subject = outer;
        if (log.Failures != failures)
            _broken.Add(asset);
    }

    private sealed class Pending(Node node)
    {
        public Node Node => node;

        public List<Asset> Dependencies { get; } = [];

        public bool IsFilled { get; set; }
    }
}
