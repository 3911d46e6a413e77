/*
 * Decides, by tags and kinds of node, whether an override is combined with what it covers or takes
 * its place. Merge and MergeMaps reach each other through MergeInto, so nested maps merge key by
 * key. The nodes passed in are left unchanged.
 */
using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>
/// Lays an override over what it inherits. Merge tags stay in the result, because it may be laid over a deeper base later.
/// </summary>
internal static class NodeMerger
{
    /// <summary>
    /// The first matching arm wins. A blank override keeps what it covers, except over a removed
    /// node, where the blank itself is the result.
    /// </summary>
    public static Node Merge(Node under, Node over) => (under, over) switch
    {
        (_, { IsBlank: true }) when !under.IsRemoved => under,
        (MapNode a, MapNode b) when !Replaces(a, b) => MergeMaps(a, b),
        (ListNode a, ListNode { Tag: Node.AppendTag } b) => new ListNode(b.Origin, b.Line, a.Tag, [.. a.Items, .. b.Items]),
        (ScalarNode { IsBlank: false, IsNull: false, IsRemoved: false }, ListNode { Tag: Node.AppendTag } b) =>
            new ListNode(b.Origin, b.Line, null, [under, .. b.Items]),
        _ => over,
    };

    public static MapNode MergeMaps(MapNode under, MapNode over)
    {
        var pairs = new List<MapNode.Pair>(under.Pairs);
        foreach (var pair in over.Pairs)
            MergeInto(pairs, pair);

        return new MapNode(over.Origin, over.Line, over.Tag ?? under.Tag, [.. pairs])
        {
            Authors = [.. over.Authors, .. under.Authors],
        };
    }

    /// <summary>
    /// Changes the list in place. A key that is already there keeps its position.
    /// </summary>
    public static void MergeInto(List<MapNode.Pair> pairs, MapNode.Pair pair)
    {
        int index = MapNode.IndexOf(CollectionsMarshal.AsSpan(pairs), pair.Key.Text);
        if (index < 0)
            pairs.Add(pair);
        else
            pairs[index] = pair with { Value = Merge(pairs[index].Value, pair.Value) };
    }

    /// <summary>
    /// An untagged override merges and takes on the inherited tag, unless it names a base of its
    /// own.
    /// </summary>
    private static bool Replaces(MapNode under, MapNode over) =>
        over.Tag == Node.ReplaceTag || (over.Tag is not null && over.Tag != under.Tag) || over[MapNode.BaseKey] is not null;
}
