/*
 * Checks the store of parsed YAML against parsing the same bytes directly. Files go into a
 * temporary folder, WriteParsed puts the store next to it, and Find looks a file up by name and
 * bytes. Describe turns a whole document into text, so one string comparison covers nodes, lines,
 * tags, origins and errors. The second test makes the store stale and then cuts it short, and
 * expects no document from it in either case.
 */
using System.Text;

namespace Velmoria.Engine.Tests;

public sealed class ParsedContentTests
{
    /// <summary>
    /// Mixes tags, nesting, a quoted key and a parameter with a list that is never closed, so that
    /// errors have to survive storing too.
    /// </summary>
    private const string Broken = """
        ring: !Band {size: 2, gems: [ruby, !Cut {carats: 3}], "quoted": ''}
        bent: [1, 2
        after:
          base: ring
          note: $(who)
        """;

    [Fact]
    public void A_stored_file_reads_back_as_the_very_document_that_parsing_it_gives()
    {
        using var folder = new TemporaryFolder();
        folder.Write("shipped-and-broken.yaml", Broken);
        // The names get the prefix of the subfolder they are written to below, since a file is
        // looked up by its path within the stored folder.
        var files = new DirectoryInfo(TestRun.ContentFolder).GetFiles("*.yaml", SearchOption.AllDirectories)
            .Select(file => (Name: "shipped/" + ContentSource.NameOf(file, TestRun.ContentFolder), Bytes: File.ReadAllBytes(file.FullName)))
            .Append((Name: "shipped-and-broken.yaml", Bytes: Encoding.UTF8.GetBytes(Broken)))
            .ToList();
        foreach (var (name, bytes) in files.Where(file => file.Name.StartsWith("shipped/", StringComparison.Ordinal)))
            folder.Write(name, bytes);

        ContentSource.WriteParsed(folder.Path, folder.Path + ".parsed");
        var stored = ParsedContent.Read(folder.Path + ".parsed");

        foreach (var (name, bytes) in files)
        {
            // Parses the same bytes afresh to have something to compare the stored document with.
            var parsed = new YamlDocument(name, ContentSource.Decode(bytes));
            var restored = stored.Find(name, bytes);
            Assert.NotNull(restored);
            Assert.Equal(Describe(parsed), Describe(restored));
        }

        // Makes sure that the comparison above really included errors; two empty lists would have
        // matched as well.
        Assert.NotEmpty(stored.Find("shipped-and-broken.yaml", Encoding.UTF8.GetBytes(Broken))!.Errors);
    }

    [Fact]
    public void A_file_changed_since_it_was_stored_and_a_damaged_store_are_parsed_as_usual()
    {
        using var folder = new TemporaryFolder();
        folder.Write("rings.yaml", "gold: {size: 1}");
        folder.Write("gems.yaml", "ruby: {}");
        string store = folder.Path + ".parsed";
        ContentSource.WriteParsed(folder.Path, store);

        // The new text is as long as the old, so length alone could not tell them apart.
        folder.Write("rings.yaml", "gold: {size: 2}");
        var changed = ContentSource.FromFolder(folder.Path).WithParsed(store).ParseFiles();
        // Name and bytes must both match: the name is still in the store, but the bytes are not
        // the ones stored.
        Assert.Null(ParsedContent.Read(store).Find("rings.yaml", File.ReadAllBytes(Path.Combine(folder.Path, "rings.yaml"))));
        // The value is the 2 now on disk, not the stored 1; a scalar prints itself in quotes.
        Assert.Equal("'2'", changed.Single(document => document.File == "rings.yaml").Entries[0].Value is MapNode map
            ? map["size"]?.ToString() : null);

        byte[] whole = File.ReadAllBytes(store);
        // Tries an empty store, one cut within its first bytes, one cut in half and one lacking
        // just its last byte. Each is cut from the intact copy in memory.
        foreach (int length in new[] { 0, 3, whole.Length / 2, whole.Length - 1 })
        {
            File.WriteAllBytes(store, whole[..length]);
            // The gems file has not changed since it was stored, so a null here comes from the
            // damage, and reading must not throw.
            Assert.Null(ParsedContent.Read(store).Find("gems.yaml", File.ReadAllBytes(Path.Combine(folder.Path, "gems.yaml"))));
        }
    }

    /// <summary>Everything that a document says, with each origin numbered so that sharing one shows.</summary>
    private static string Describe(YamlDocument document)
    {
        var text = new StringBuilder(document.File).AppendLine();
        // Compares by reference, so two origins with equal contents still get different numbers. A
        // store that split a shared origin would therefore change the text.
        var origins = new Dictionary<NodeOrigin, int>(ReferenceEqualityComparer.Instance);
        foreach (var entry in document.Entries)
            Pair(entry, 0);
        text.AppendJoin('\n', document.Errors).AppendLine().AppendJoin(',', document.BrokenIds);
        return text.ToString();

        void Pair(MapNode.Pair pair, int depth)
        {
            Node(pair.Key, depth);
            Node(pair.Value, depth + 1);
        }

        void Node(Node node, int depth)
        {
            // Numbers follow the order of first meeting: the count is taken before the origin is
            // added, so the first gets 0 and the next new one 1.
            if (!origins.TryGetValue(node.Origin, out int origin))
                origins[node.Origin] = origin = origins.Count;
            text.Append(' ', depth).Append($"{node.GetType().Name} o{origin}:{node.Origin.File}:{node.Origin.Id} {node.Line} {node.Tag}");
            switch (node)
            {
                case ScalarNode scalar:
                    text.AppendLine($" [{scalar.Text}] {scalar.IsPlain}");
                    break;
                case ListNode list:
                    text.AppendLine();
                    foreach (var item in list.Items)
                        Node(item, depth + 1);
                    break;
                case MapNode map:
                    text.AppendLine();
                    foreach (var pair in map.Pairs)
                        Pair(pair, depth + 1);
                    break;
            }
        }
    }

    private sealed class TemporaryFolder : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmoria-parsed-");

        public string Path => _folder.FullName;

        public void Write(string name, string text) => Write(name, Encoding.UTF8.GetBytes(text));

        public void Write(string name, byte[] bytes)
        {
            // Spelled out in full because the property Path hides the class of that name here.
            string path = System.IO.Path.Combine(Path, name);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }

        public void Dispose()
        {
            _folder.Delete(recursive: true);
            // The store lies beside the folder, not in it, so it needs its own deletion; where
            // none was written, File.Delete does nothing.
            File.Delete(Path + ".parsed");
        }
    }
}
