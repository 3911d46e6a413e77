namespace Velmoria.Engine;

/// <summary>A YAML mapping, in written order.</summary>
internal sealed class MapNode(NodeOrigin origin, int line, string? tag, MapNode.Pair[] pairs) : Node(origin, line, tag)
{
    public const string BaseKey = "base";
    public const string SpreadKey = "...";

    public Pair[] Pairs => pairs;

    /// <summary>The entries whose maps were merged into this one.</summary>
    public NodeOrigin[] Authors { get; init; } = [origin];

    /// <summary>The entries that this map inherits as a whole, nearest first.</summary>
    public NodeOrigin[] Bases { get; init; } = [];

    public override bool UsesParameters { get; } =
        pairs.Any(pair => pair.Value.UsesParameters || pair.Key.Text.Contains("$("));

    public Node? this[string key] => IndexOf(pairs, key) is >= 0 and var index ? pairs[index].Value : null;

    /// <summary>A key with nothing after it stands for an empty map.</summary>
    public static MapNode From(Node node) => node switch
    {
        MapNode map => map,
        { IsBlank: true } => new MapNode(node.Origin, node.Line, null, []),
        _ => throw node.Error($"expected a map, not {node}"),
    };

    public static int IndexOf(ReadOnlySpan<Pair> pairs, string key)
    {
        for (int i = 0; i < pairs.Length; i++)
        {
            if (pairs[i].Key.Text == key)
                return i;
        }

        return -1;
    }

    public MapNode WithPairs(Pair[] others) => new(Origin, Line, Tag, others) { Authors = Authors, Bases = Bases };

    /// <summary>This very map, if no value changes.</summary>
    public MapNode WithValues(Func<Pair, Node> valueOf)
    {
        Pair[]? changed = null;
        for (int i = 0; i < pairs.Length; i++)
        {
            var value = valueOf(pairs[i]);
            if (value != pairs[i].Value)
                (changed ??= [.. pairs])[i] = pairs[i] with { Value = value };
        }

        return changed is null ? this : WithPairs(changed);
    }

    public override string ToString() => "a map";

    /// <summary>A key and its value.</summary>
    public sealed record Pair(ScalarNode Key, Node Value);
}
