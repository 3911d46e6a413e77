namespace Velmoria.Engine;

/// <summary>Every entry by id, and the flattening of what a map inherits from them.</summary>
internal sealed class EntryIndex
{
    private const string AbstractKey = "abstract";

    private readonly OrderedDictionary<string, Entry> _entries = [];
    private readonly HashSet<string> _broken = [];
    private readonly HashSet<string> _usedAsBase = [];
    private readonly ErrorLog _errors;
    private HashSet<string>? _namedAsBase;

    public EntryIndex(ErrorLog errors) => _errors = errors;

    public IEnumerable<Entry> Entries => _entries.Values;

    /// <param name="document">A file of entries.</param>
    /// <param name="replaces">Whether its entries may take the place of earlier ones.</param>
    public void Add(YamlDocument document, bool replaces)
    {
        _broken.UnionWith(document.BrokenIds);
        foreach (var (key, value) in document.Entries)
        {
            var earlier = Find(key.Text);
            if (key.Text is "" or "self" or "null" or ['.' or '$', ..] || key.Text.AsSpan().ContainsAny('/', '@'))
                _errors.Add(key, $"{key} cannot be an id: it reads as a reference");
            else if (earlier is not null && !replaces)
                _errors.Add(key, $"the id {key} is already used at {earlier.Node.Location}");
            else
                _entries[key.Text] = new Entry(key.Text, value, earlier);
        }
    }

    public Entry? Find(string id) => _entries.GetValueOrDefault(id);

    public Entry Require(string id, Node use) => Find(id) ?? throw (_broken.Contains(id)
        ? NodeException.AlreadyReported()
        : use.Error($"there is no entry with the id '{id}'.{Spelling.Suggest(id, _entries.Keys)}"));

    public bool WasUsedAsBase(Entry entry) => _usedAsBase.Contains(entry.Id);

    /// <summary>Whether any entry says <c>base:</c> of this one, whether or not that entry has been built.</summary>
    public bool IsNamedAsBase(Entry entry) =>
        (_namedAsBase ??= [.. Entries.SelectMany(other => BasesNamedIn(other.Node))]).Contains(entry.Id);

    /// <summary>The node's own tag, or else the nearest of its bases'.</summary>
    public string? TypeNameOf(Node node) =>
        node.TypeName ?? (node is MapNode map ? ChainOf(map).Find(layer => layer.TypeName is not null)?.TypeName : null);

    /// <summary>Applies bases and parameters. Maps further inside keep their own bases until they are read.</summary>
    /// <param name="map">An entry, or an asset or object written in place.</param>
    /// <param name="id">The value of <c>$id</c>.</param>
    /// <param name="prepare">Rewrites the map and each of its bases before they merge.</param>
    public MapNode Flatten(MapNode map, string id, Func<MapNode, MapNode>? prepare = null)
    {
        if (!map.UsesParameters && !map.Pairs.Any(IsDirective))
            return prepare?.Invoke(map) ?? map;

        var chain = ChainOf(map);
        _usedAsBase.UnionWith(chain.Skip(1).Select(layer => layer.Origin.Id));
        var scope = new ParameterScope(chain, id, _errors);
        MapNode? merged = null;
        foreach (var layer in Enumerable.Reverse(chain))
        {
            var body = scope.Substitute(layer.WithPairs([.. layer.Pairs.Where(pair => !IsDirective(pair))]));
            body = prepare?.Invoke(body) ?? body;
            merged = merged is null ? body : NodeMerger.MergeMaps(merged, body);
        }

        return new MapNode(map.Origin, map.Line, TypeNameOf(map), merged!.Pairs)
        {
            Authors = merged.Authors,
            Bases = [.. chain.Skip(1).Select(layer => layer.Origin)],
        };
    }

    private static IEnumerable<string> BasesNamedIn(Node node) => node switch
    {
        MapNode map => map.Pairs.SelectMany(pair =>
            pair is { Key.Text: MapNode.BaseKey, Value: ScalarNode id } ? [id.Text] : BasesNamedIn(pair.Value)),
        ListNode list => list.Items.SelectMany(BasesNamedIn),
        _ => [],
    };

    private static bool IsDirective(MapNode.Pair pair) =>
        pair.Key.Text is MapNode.BaseKey or ParameterScope.DeclarationsKey or AbstractKey || ParameterScope.IsArgument(pair);

    private List<MapNode> ChainOf(MapNode heir)
    {
        List<MapNode> chain = [heir];
        while (chain[^1][MapNode.BaseKey] is { } reference)
        {
            var entry = Require((reference as ScalarNode ?? throw reference.Error("a base is named by its id")).Text, reference);
            if (entry.Node == chain[^1] && entry.Replaced is not null)
                entry = entry.Replaced;

            var layer = MapNode.From(entry.Node);
            if (chain.Contains(layer))
                throw reference.Error($"'{entry.Id}' inherits from itself");
            chain.Add(layer);
        }

        return chain;
    }

    /// <summary>A top-level value, and the one of the same id that it has replaced.</summary>
    public sealed record Entry(string Id, Node Node, Entry? Replaced)
    {
        public bool IsAbstract { get; } = Node is MapNode map && (map[AbstractKey] is ScalarNode { Text: "true" }
            || (map[ParameterScope.DeclarationsKey] as MapNode)?.Pairs.Any(pair => pair.Value.Tag == Node.RequiredTag) == true);
    }
}
