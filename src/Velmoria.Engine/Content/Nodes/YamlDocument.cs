/*
 * Reads a content file, a YAML map from ids to values, into top-level pairs and a list of
 * mistakes. The constructor parses the whole text first; only if that fails does it start over,
 * one chunk per entry. Either way ReadEntries walks the parser's events and descends through
 * ReadPair and ReadNode, which recurse into nested maps and lists. The parser only moves forward,
 * so each reader must consume exactly its own events. Syntax failures travel up as exceptions,
 * which Parse turns into a ContentError.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Velmoria.Engine;

/// <summary>One parsed file: its top-level entries, and the mistakes in its syntax.</summary>
internal sealed partial class YamlDocument
{
    private const int MaxDepth = 100;

    private readonly List<MapNode.Pair> _entries = [];
    private readonly List<ContentError> _errors = [];
    private readonly List<string> _brokenIds = [];
    /// <summary>
    /// Newlines in the chunks already parsed, added because the parser counts lines from the start
    /// of its chunk. It stays 0 while the whole text is parsed.
    /// </summary>
    private int _lineOffset;

    public YamlDocument(string file, string text)
    {
        File = file;
        // Turns [!Heal, !Dash] into [!Heal , !Dash ]. Only spaces go in, so line numbers still
        // match the file.
        text = TagBeforePunctuation().Replace(text, "$0 ");
        if (Parse(text) is not null)
            ParseEntryByEntry(text);
    }

    /// <summary>A document as it was parsed before.</summary>
    public YamlDocument(string file, IEnumerable<MapNode.Pair> entries, IEnumerable<ContentError> errors, IEnumerable<string> brokenIds)
    {
        File = file;
        _entries.AddRange(entries);
        _errors.AddRange(errors);
        _brokenIds.AddRange(brokenIds);
    }

    public string File { get; }

    public IReadOnlyList<MapNode.Pair> Entries => _entries;

    public IReadOnlyList<ContentError> Errors => _errors;

    /// <summary>The entries that could not be parsed. References to them are not errors of their own.</summary>
    public IReadOnlyList<string> BrokenIds => _brokenIds;

    /// <summary>The parser takes the comma or bracket in <c>[!Heal, !Dash]</c> for a part of the tag.</summary>
    [GeneratedRegex(@"(?<=[ \[,])![A-Za-z][\w.]*(?=[,\]}])")]
    private static partial Regex TagBeforePunctuation();

    /// <summary>
    /// Matches the empty place before a line that starts with a word character or a quote, so Split
    /// loses no text. Indented lines and comments stay with the entry above them.
    /// </summary>
    [GeneratedRegex(@"^(?=[\w""'])", RegexOptions.Multiline)]
    private static partial Regex EntryStart();

    /// <summary>Slower, but keeps a syntax error from hiding the entries after it.</summary>
    private void ParseEntryByEntry(string text)
    {
        // Without this, entries and repeated-key errors gathered before the failure would appear
        // twice.
        _entries.Clear();
        _errors.Clear();
        foreach (string chunk in EntryStart().Split(text))
        {
            if (Parse(chunk) is { } error)
            {
                _errors.Add(error);
                // Taken from the raw text, since a broken entry yields no pair: "fireball: [1, 2"
                // gives fireball.
                _brokenIds.Add(chunk.Split(':', 2)[0].Trim());
            }

            _lineOffset += chunk.Count('\n');
        }
    }

    private ContentError? Parse(string text)
    {
        var parser = new Parser(new StringReader(text));
        try
        {
            ReadEntries(parser);
            return null;
        }
        catch (YamlException exception)
        {
            return SyntaxError(exception.Start, exception.Message);
        }
        catch (InvalidOperationException)
        {
            // What the scanner throws at the end of a file that leaves a bracket open.
            return SyntaxError(parser.Current?.Start ?? Mark.Empty, "A bracket is not closed.");
        }
    }

    private ContentError SyntaxError(Mark mark, string message) =>
        new(new ContentLocation(File, (int)mark.Line + _lineOffset), $"bad YAML at column {mark.Column}: {message}");

    private void ReadEntries(Parser parser)
    {
        parser.Consume<StreamStart>();
        while (parser.TryConsume<DocumentStart>(out var start))
        {
            if (!parser.TryConsume<MappingStart>(out _))
                throw new YamlException(start.Start, start.End, "A content file is a map from ids to values.");

            while (!parser.TryConsume<MappingEnd>(out _))
            {
                // All nodes under a top-level entry share this origin. If the key is not a scalar
                // the name is empty, but ReadPair then throws.
                var origin = new NodeOrigin(File, (parser.Current as Scalar)?.Value ?? "");
                _entries.Add(ReadPair(parser, origin, 0));
            }

            parser.Consume<DocumentEnd>();
        }
    }

    private MapNode.Pair ReadPair(Parser parser, NodeOrigin origin, int depth)
    {
        var key = parser.Consume<Scalar>();
        var keyNode = new ScalarNode(origin, LineOf(key), null, key.Value, isPlain: false);
        return new MapNode.Pair(keyNode, ReadNode(parser, origin, depth + 1, keyNode.Line));
    }

    /// <remarks>A block map counts as written on its key's line, which is where a reader looks for it.</remarks>
    private Node ReadNode(Parser parser, NodeOrigin origin, int depth, int? keyLine = null)
    {
        var start = parser.Consume<ParsingEvent>();
        // Each level of nesting recurses, and a stack overflow cannot be caught, while this
        // exception can. A top-level value has depth 1, so depth 101 is the first refused.
        if (depth > MaxDepth)
            throw new YamlException(start.Start, start.End, "This is nested too deeply.");

        int line = keyLine ?? LineOf(start);
        string? tag = start is NodeEvent { Tag.IsEmpty: false } tagged ? tagged.Tag.Value.TrimStart('!') : null;
        // The order of the arms matters: a bare !Dash arrives as an empty plain scalar and must
        // become a map without pairs, while !dash stays a scalar.
        return start switch
        {
            Scalar { Value: "", Style: ScalarStyle.Plain } when tag is [>= 'A' and <= 'Z', ..] =>
                new MapNode(origin, line, tag, []),
            Scalar scalar => new ScalarNode(origin, line, tag, scalar.Value, scalar.Style == ScalarStyle.Plain),
            SequenceStart => new ListNode(origin, line, tag, ReadItems(parser, origin, depth)),
            MappingStart => new MapNode(origin, line, tag, ReadPairs(parser, origin, depth)),
            _ => throw new YamlException(start.Start, start.End, "Aliases are not supported: use 'base' or a parameter."),
        };
    }

    private List<Node> ReadItems(Parser parser, NodeOrigin origin, int depth)
    {
        var items = new List<Node>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode(parser, origin, depth + 1));
        return items;
    }

    private MapNode.Pair[] ReadPairs(Parser parser, NodeOrigin origin, int depth)
    {
        var pairs = new List<MapNode.Pair>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var pair = ReadPair(parser, origin, depth);
            // The first value wins and reading goes on, since the repeated pair has already been
            // consumed. The spread key may repeat.
            if (pair.Key.Text != MapNode.SpreadKey && MapNode.IndexOf(CollectionsMarshal.AsSpan(pairs), pair.Key.Text) >= 0)
                _errors.Add(new ContentError(pair.Key.Location, $"the key {pair.Key} is written twice"));
            else
                pairs.Add(pair);
        }

        return [.. pairs];
    }

    private int LineOf(ParsingEvent parsed) => (int)parsed.Start.Line + _lineOffset;
}
