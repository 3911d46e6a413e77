/*
 * Keeps parsed YAML documents in one binary store and hands them back while their source bytes
 * still match. Write parses a folder and encodes each document behind a copy of its source. Read
 * only indexes the store, recording offsets into _bytes, and Find decodes a single document when
 * asked. Encoder and Decoder must agree field by field, because the data carries no field names; a
 * change to one needs the same change to the other and a new Format.
 */
using System.Text;

namespace Velmoria.Engine;

/// <summary>
/// Parsed content files, stored so that a launch need not parse them again: parsing is a pure function of a file's bytes, and
/// takes more of the start than anything else that can be done ahead. Each file is kept with its bytes, so that one that changed
/// since is parsed as usual. A store that cannot be read is as good as none.
/// </summary>
internal sealed class ParsedContent
{
    /// <summary>
    /// A store with another number is treated as empty. Find compares source bytes only, so a
    /// change in how the parser reads the same text also calls for a new number or a rewritten
    /// store.
    /// </summary>
    private const int Format = 2;
    private static readonly byte[] Magic = "VPC"u8.ToArray();

    private readonly byte[] _bytes = [];
    /// <summary>
    /// Offsets into _bytes: where the source starts, its length, and where the encoded document
    /// starts.
    /// </summary>
    private readonly Dictionary<string, (int Start, int Length, int Document)> _files = [];

    private ParsedContent()
    {
    }

    /// <summary>
    /// Walks over the entries without decoding any document. An early return leaves _files empty,
    /// so that Find knows no file.
    /// </summary>
    private ParsedContent(byte[] bytes)
    {
        _bytes = bytes;
        using var reader = new BinaryReader(new MemoryStream(bytes), Encoding.UTF8);
        // ReadBytes returns fewer bytes at the end of the stream instead of throwing, so an empty
        // or very short file fails the comparison here.
        if (!reader.ReadBytes(Magic.Length).AsSpan().SequenceEqual(Magic) || reader.ReadInt32() != Format)
            return;

        // Filled aside and assigned only once the whole store has been walked, so a damaged store
        // never leaves a partial index.
        var files = new Dictionary<string, (int Start, int Length, int Document)>(StringComparer.Ordinal);
        for (int count = reader.ReadInt32(), i = 0; i < count; i++)
        {
            string file = reader.ReadString();
            int length = reader.ReadInt32();
            int start = (int)reader.BaseStream.Position;
            // A negative length must not move the position backwards; it is rejected once the next
            // number has been read.
            reader.BaseStream.Position += Math.Max(length, 0);
            int document = reader.ReadInt32();
            if (length < 0 || document < 0)
                return;

            // The position is now just past the document's length, which is where the document
            // itself begins.
            files[file] = (start, length, (int)reader.BaseStream.Position);
            reader.BaseStream.Position += document;
        }

        // A store cut short is not trusted in any part.
        if (reader.BaseStream.Position == bytes.Length)
            _files = files;
    }

    public static ParsedContent None { get; } = new();

    /// <summary>What the file holds, or <see cref="None"/> if it is missing, damaged or of another format.</summary>
    public static ParsedContent Read(string path)
    {
        try
        {
            // The constructor runs inside the try as well, so a store that ends in the middle of a
            // number or string also gives None.
            return new ParsedContent(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or EndOfStreamException)
        {
            return None;
        }
    }

    /// <summary>Parses every content file of a folder, and stores them all in one file.</summary>
    public static void Write(string folder, string path)
    {
        // Sorted by ordinal name, so the order in the store does not depend on the order in which
        // the file system lists the files. Find must be given names of the same form as NameOf
        // returns.
        var files = new DirectoryInfo(folder).GetFiles("*.yaml", SearchOption.AllDirectories)
            .Select(file => (Name: ContentSource.NameOf(file, folder), Bytes: File.ReadAllBytes(file.FullName)))
            .OrderBy(file => file.Name, StringComparer.Ordinal)
            .ToList();

        using var stream = new MemoryStream();
        // Disposing the writer flushes it, while leaveOpen keeps the stream usable for ToArray
        // below.
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(Format);
            writer.Write(files.Count);
            foreach (var (name, bytes) in files)
            {
                // Parsed from the very array that is stored next to it, so the document and its
                // source cannot disagree even if the file changes meanwhile.
                byte[] document = Encode(new YamlDocument(name, ContentSource.Decode(bytes)));
                writer.Write(name);
                // The length comes first, so that a reader can skip the source without looking at
                // it.
                writer.Write(bytes.Length);
                writer.Write(bytes);
                writer.Write(document.Length);
                writer.Write(document);
            }
        }

        // The store is written under another name and then moved into place, so a write that fails
        // midway leaves the earlier store as it was.
        string temporary = path + ".next";
        File.WriteAllBytes(temporary, stream.ToArray());
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The stored document of a file, if the file's bytes are those that it was parsed from.</summary>
    public YamlDocument? Find(string name, ReadOnlySpan<byte> bytes)
    {
        // Compares the full contents, not a time or a hash, so an edit that keeps the length is
        // noticed too.
        if (!_files.TryGetValue(name, out var stored) || !bytes.SequenceEqual(_bytes.AsSpan(stored.Start, stored.Length)))
            return null;

        try
        {
            // The stream is a view of _bytes from the document onwards, not a copy.
            using var reader = new BinaryReader(new MemoryStream(_bytes, stored.Document, _bytes.Length - stored.Document), Encoding.UTF8);
            return new Decoder(reader).Document();
        }
        catch (Exception exception) when (exception is EndOfStreamException or IOException or IndexOutOfRangeException)
        {
            // Damage inside a document gives the same answer as an unknown file.
            return null;
        }
    }

    /// <summary>
    /// Each document gets its own Encoder, so origin numbers start again at 0 and the document can
    /// be decoded alone.
    /// </summary>
    private static byte[] Encode(YamlDocument document)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true))
            new Encoder(writer).Document(document);
        return stream.ToArray();
    }

    /// <summary>
    /// Stored as a byte, so reordering these or inserting one before the end changes what existing
    /// stores mean.
    /// </summary>
    private enum Kind : byte
    {
        Scalar,
        List,
        Map,
    }

    /// <summary>Writes each entry's origin once, so that the nodes that share it still share it when read.</summary>
    private sealed class Encoder(BinaryWriter writer)
    {
        /// <summary>
        /// Numbers origins by identity, in the order in which they are first met. Two objects with
        /// the same file and id remain two.
        /// </summary>
        private readonly Dictionary<NodeOrigin, int> _origins = new(ReferenceEqualityComparer.Instance);

        public void Document(YamlDocument document)
        {
            writer.Write(document.File);
            writer.Write(document.Entries.Count);
            foreach (var entry in document.Entries)
                Pair(entry);

            writer.Write(document.Errors.Count);
            foreach (var error in document.Errors)
            {
                Location(error.Location);
                writer.Write(error.Message);
                // A flag precedes the optional location, so the reader knows whether one follows.
                writer.Write(error.Via is not null);
                if (error.Via is { } via)
                    Location(via);
            }

            writer.Write(document.BrokenIds.Count);
            foreach (string id in document.BrokenIds)
                writer.Write(id);
        }

        private void Pair(MapNode.Pair pair)
        {
            Node(pair.Key);
            Node(pair.Value);
        }

        /// <summary>
        /// Writes the part that all kinds share, then the part of its own kind, recursing into
        /// children. Authors and Bases are not written, so a decoded map has its own origin as sole
        /// author and no bases.
        /// </summary>
        private void Node(Node node)
        {
            writer.Write((byte)(node switch { ScalarNode => Kind.Scalar, ListNode => Kind.List, _ => Kind.Map }));
            Origin(node.Origin);
            writer.Write(node.Line);
            // The flag keeps a missing tag distinct from an empty one.
            writer.Write(node.Tag is not null);
            if (node.Tag is { } tag)
                writer.Write(tag);

            switch (node)
            {
                case ScalarNode scalar:
                    writer.Write(scalar.Text);
                    writer.Write(scalar.IsPlain);
                    break;
                case ListNode list:
                    writer.Write(list.Items.Count);
                    foreach (var item in list.Items)
                        Node(item);
                    break;
                case MapNode map:
                    writer.Write(map.Pairs.Length);
                    foreach (var pair in map.Pairs)
                        Pair(pair);
                    break;
            }
        }

        private void Origin(NodeOrigin origin)
        {
            if (_origins.TryGetValue(origin, out int known))
            {
                writer.Write(known);
                return;
            }

            // Count is read before the origin is added, so the first gets 0. Nodes with origins A,
            // A, B write 0 with A's file and id, then 0 alone, then 1 with B's file and id.
            writer.Write(_origins[origin] = _origins.Count);
            writer.Write(origin.File);
            writer.Write(origin.Id);
        }

        private void Location(ContentLocation location)
        {
            writer.Write(location.File);
            writer.Write(location.Line);
        }
    }

    /// <summary>
    /// Reads fields in exactly the order in which Encoder writes them. Several reads stand as
    /// arguments of one call, which works because C# evaluates arguments from left to right;
    /// reordering them would misread the data.
    /// </summary>
    private sealed class Decoder(BinaryReader reader)
    {
        private readonly List<NodeOrigin> _origins = [];

        public YamlDocument Document()
        {
            string file = reader.ReadString();
            var entries = new MapNode.Pair[reader.ReadInt32()];
            for (int i = 0; i < entries.Length; i++)
                entries[i] = Pair();

            var errors = new ContentError[reader.ReadInt32()];
            for (int i = 0; i < errors.Length; i++)
                errors[i] = new ContentError(Location(), reader.ReadString(), reader.ReadBoolean() ? Location() : null);

            var brokenIds = new string[reader.ReadInt32()];
            for (int i = 0; i < brokenIds.Length; i++)
                brokenIds[i] = reader.ReadString();
            return new YamlDocument(file, entries, errors, brokenIds);
        }

        private MapNode.Pair Pair()
        {
            // Thrown as an IOException, here and below, because Find turns that into null.
            var key = Node() as ScalarNode ?? throw new IOException("A key is not a scalar.");
            return new MapNode.Pair(key, Node());
        }

        private Node Node()
        {
            // The cast accepts any byte; an unknown kind is caught by the default case of the
            // switch.
            var kind = (Kind)reader.ReadByte();
            var origin = Origin();
            int line = reader.ReadInt32();
            string? tag = reader.ReadBoolean() ? reader.ReadString() : null;
            switch (kind)
            {
                case Kind.Scalar:
                    return new ScalarNode(origin, line, tag, reader.ReadString(), reader.ReadBoolean());
                case Kind.List:
                    var items = new List<Node>(reader.ReadInt32());
                    // Capacity serves as the item count: it is exactly the number passed to the
                    // constructor, and adding no more than that never makes the list grow.
                    for (int i = 0; i < items.Capacity; i++)
                        items.Add(Node());
                    return new ListNode(origin, line, tag, items);
                case Kind.Map:
                    var pairs = new MapNode.Pair[reader.ReadInt32()];
                    for (int i = 0; i < pairs.Length; i++)
                        pairs[i] = Pair();
                    return new MapNode(origin, line, tag, pairs);
                default:
                    throw new IOException($"There is no kind of node {kind}.");
            }
        }

        private NodeOrigin Origin()
        {
            int index = reader.ReadInt32();
            // A number below the count refers to an origin already read, and one equal to it
            // announces a new origin whose file and id follow. With two origins known, 0 and 1 are
            // looked up, 2 is read, and 3 means damage.
            if (index < _origins.Count)
                return _origins[index];
            if (index != _origins.Count)
                throw new IOException("An origin is out of order.");

            var origin = new NodeOrigin(reader.ReadString(), reader.ReadString());
            _origins.Add(origin);
            return origin;
        }

        private ContentLocation Location() => new(reader.ReadString(), reader.ReadInt32());
    }
}
