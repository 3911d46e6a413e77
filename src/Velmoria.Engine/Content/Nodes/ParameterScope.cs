/*
 * Gathers parameter values from a chain of maps and puts them where nodes use them. The
 * constructor fills _values from the deepest base up to the heir, so nearer layers win. Values are
 * stored unresolved, and ValueOf resolves them at each use by calling back into Substitute. A
 * default can therefore follow what an heir sets: with hp: 10 and max: $hp in the base, $hp: 20 in
 * the heir makes max 20.
 */
using System.Text.RegularExpressions;

namespace Velmoria.Engine;

/// <summary>The parameters of one entry and all of its bases, and their substitution into nodes.</summary>
internal sealed partial class ParameterScope
{
    public const string DeclarationsKey = "params";

    private readonly Dictionary<string, Node> _values = [];
    /// <summary>
    /// The names being resolved at this moment, by which ValueOf notices a cycle.
    /// </summary>
    private readonly HashSet<string> _resolving = [];
    private readonly ErrorLog _errors;

    /// <param name="chain">The heir, then its bases.</param>
    /// <param name="id">The value of <c>$id</c>.</param>
    /// <param name="errors">Takes the mistakes that leave the rest readable.</param>
    public ParameterScope(List<MapNode> chain, string id, ErrorLog errors)
    {
        _errors = errors;
        var heir = chain[0];
        // Not plain, so that an id such as $x stays text and is not looked up as a parameter.
        _values["id"] = new ScalarNode(heir.Origin, heir.Line, null, id, isPlain: false);
        for (int i = chain.Count - 1; i >= 0; i--)
            Take(chain[i]);

        // Checked only after the whole chain is taken, since a nearer layer may set what a base
        // requires. One error names all that are missing.
        string[] missing = [.. _values.Where(value => value.Value.Tag == Node.RequiredTag).Select(value => "$" + value.Key)];
        if (missing.Length > 0)
            throw heir.Error($"'{id}' does not set {string.Join(", ", missing)}");
    }

    /// <summary>
    /// At least one character must follow the $. A key that starts with $( is ordinary text to
    /// interpolate.
    /// </summary>
    public static bool IsArgument(MapNode.Pair pair) => pair.Key.Text is ['$', not '(', ..];

    public MapNode Substitute(MapNode map)
    {
        if (!map.UsesParameters)
            return map;

        var pairs = new List<MapNode.Pair>(map.Pairs.Length);
        foreach (var (key, written) in map.Pairs)
        {
            // A parameter without a value drops its key altogether, so an inherited value for that
            // key survives the later merge.
            if (Substitute(written) is not { } value)
                continue;

            if (key.Text != MapNode.SpreadKey)
            {
                // Merged rather than added, because two keys can become the same text once
                // interpolated.
                NodeMerger.MergeInto(pairs, new MapNode.Pair(Interpolate(key), value));
                continue;
            }

            foreach (var pair in MapNode.From(value).Pairs)
                NodeMerger.MergeInto(pairs, pair);
        }

        return map.WithPairs([.. pairs]);
    }

    [GeneratedRegex(@"\$\(([^)]*)\)")]
    private static partial Regex Interpolation();

    private void Take(MapNode layer)
    {
        if (layer[DeclarationsKey] is { } declarations)
        {
            // Declarations are taken before arguments, so a layer can also set a parameter that it
            // declares itself.
            foreach (var (key, value) in MapNode.From(declarations).Pairs)
                _values[key.Text] = value;
        }

        foreach (var (key, value) in layer.Pairs.Where(IsArgument))
        {
            string name = key.Text[1..];
            // Passing $hp: $hp keeps the inherited value; storing it would make the parameter
            // refer to itself. With !append, [c] over an inherited [a, b] gives [a, b, c].
            if (!_values.TryGetValue(name, out var inherited))
                _errors.Add(key, $"there is no parameter {key}.{Spelling.Suggest(name, _values.Keys)}");
            else if (value is not ScalarNode { IsPlain: true } scalar || scalar.Text != key.Text)
                _values[name] = value.Tag == Node.AppendTag ? NodeMerger.Merge(inherited, value) : value;
        }
    }

    /// <summary>Null for a parameter that has no value.</summary>
    private Node? Substitute(Node node) => node switch
    {
        { UsesParameters: false } => node,
        MapNode map => Substitute(map),
        ListNode list => new ListNode(list.Origin, list.Line, list.Tag, [.. list.Items.SelectMany(SubstituteItem)]),
        ScalarNode { IsPlain: true, Text: ['$', not '(', ..] } use => KeepTag(use, ValueOf(use.Text[1..], use)),
        _ => Interpolate((ScalarNode)node),
    };

    /// <summary>
    /// One item can become none, one or several: if more is [b, c], then [a, ...$more, d] becomes
    /// [a, b, c, d].
    /// </summary>
    private IEnumerable<Node> SubstituteItem(Node item)
    {
        if (item is not ScalarNode { IsPlain: true, Text: ['.', '.', '.', '$', .. var name] })
            return Substitute(item) is { } single ? [single] : [];

        return ValueOf(name, item) switch
        {
            null => [],
            ListNode list => list.Items,
            var other => [other],
        };
    }

    /// <summary>Lets <c>!append $more</c> and <c>!Heal $settings</c> mean what they say.</summary>
    private static Node? KeepTag(ScalarNode use, Node? value) => value switch
    {
        _ when use.Tag is null => value,
        MapNode map => new MapNode(map.Origin, map.Line, use.Tag, map.Pairs),
        ListNode list => new ListNode(list.Origin, list.Line, use.Tag, list.Items),
        ScalarNode scalar => new ScalarNode(scalar.Origin, scalar.Line, use.Tag, scalar.Text, scalar.IsPlain),
        _ => null,
    };

    private ScalarNode Interpolate(ScalarNode scalar)
    {
        if (!scalar.Text.Contains("$("))
            return scalar;

        return scalar.WithText(Interpolation().Replace(scalar.Text, match => ValueOf(match.Groups[1].Value, scalar) switch
        {
            null => "",
            ScalarNode value => value.Text,
            var other => throw scalar.Error($"{match.Value} is {other}, which cannot stand inside a text"),
        }));
    }

    private Node? ValueOf(string name, Node use)
    {
        if (!_values.TryGetValue(name, out var value))
            throw use.Error($"there is no parameter '${name}'.{Spelling.Suggest(name, _values.Keys)}");
        // With a: $b and b: $a, resolving a leads through b back to a, which is still in the set,
        // so this throws instead of recursing without end.
        if (!_resolving.Add(name))
            throw use.Error($"the parameter '${name}' is defined by itself");

        // Null makes the callers drop the key or item, or insert empty text.
        var resolved = value.IsBlank ? null : Substitute(value);
        _resolving.Remove(name);
        return resolved;
    }
}
