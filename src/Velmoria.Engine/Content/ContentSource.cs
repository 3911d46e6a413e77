using System.Collections.Concurrent;
using System.Text;

namespace Velmoria.Engine;

/// <summary>Where content comes from: a folder, texts, or texts on top of a folder.</summary>
public sealed class ContentSource
{
    /// <summary>By full path. A file is parsed again once its time, length or name in the folder differ.</summary>
    [KeptAcrossLaunches]
    private static readonly ConcurrentDictionary<string, ParsedFile> ParsedFiles = [];

    private readonly (string File, string Yaml)[] _texts;
    private readonly string[] _only;
    private readonly string? _parsedFile;
    private readonly Lazy<ParsedContent> _parsed;

    private ContentSource(string? folder, string[] only, (string File, string Yaml)[] texts, string? parsedFile = null)
    {
        Folder = folder;
        _only = only;
        _texts = texts;
        _parsedFile = parsedFile;
        _parsed = new(() => parsedFile is null ? ParsedContent.None : ParsedContent.Read(parsedFile));
    }

    public static ContentSource Empty { get; } = new(null, [], []);

    public string? Folder { get; }

    /// <param name="only">If any, just the files whose paths in the folder begin with one of these.</param>
    public static ContentSource FromFolder(string folder, params string[] only) => new(Path.GetFullPath(folder), only, []);

    public static ContentSource FromText(string yaml) => Empty.With(yaml);

    /// <summary>Adds a text as if it were a file. Its entries replace earlier ones of their id, and may inherit them.</summary>
    public ContentSource With(string yaml, string file = "test.yaml") => new(Folder, _only, [.. _texts, (file, yaml)], _parsedFile);

    /// <summary>
    /// Takes the files that are unchanged since <see cref="WriteParsed"/> wrote them from there, and parses only the rest.
    /// </summary>
    public ContentSource WithParsed(string file) => new(Folder, _only, _texts, Path.GetFullPath(file));

    /// <summary>Parses every file of a content folder, and stores the result for <see cref="WithParsed"/>.</summary>
    public static void WriteParsed(string folder, string file) => ParsedContent.Write(Path.GetFullPath(folder), file);

    public ContentSource WithStrings(string locale, string yaml) => With(yaml, $"strings/{locale}/test.yaml");

    internal IEnumerable<YamlDocument> ParseTexts() => _texts.Select(text => new YamlDocument(text.File, text.Yaml));

    internal YamlDocument[] ParseFiles()
    {
        if (Folder is null)
            return [];
        if (!Directory.Exists(Folder))
            throw new ContentException($"There is no content folder at {Folder}.");

        var files = Array.FindAll(new DirectoryInfo(Folder).GetFiles("*.yaml", SearchOption.AllDirectories), IsWanted);
        var documents = new YamlDocument[files.Length];

        // A launch and the preheater share the files out: each parses those that nobody has begun, and waits for the rest.
        Parallel.For(0, files.Length, i => documents[i] = Parse(files[i], Folder, _parsed));
        return [.. documents.OrderBy(document => document.File, StringComparer.Ordinal)];
    }

    internal static string NameOf(FileInfo file, string folder) => Path.GetRelativePath(folder, file.FullName).Replace('\\', '/');

    /// <summary>As <see cref="File.ReadAllText(string)"/> reads them.</summary>
    internal static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private bool IsWanted(FileInfo file) =>
        _only.Length == 0 || _only.Any(prefix => NameOf(file, Folder!).StartsWith(prefix, StringComparison.Ordinal));

    private static YamlDocument Parse(FileInfo file, string folder, Lazy<ParsedContent> parsed)
    {
        var wanted = new ParsedFile(file, NameOf(file, folder), parsed);
        var kept = ParsedFiles.AddOrUpdate(file.FullName, wanted, (_, old) => old.IsOf(wanted) ? old : wanted);
        try
        {
            return kept.Document.Value;
        }
        catch (Exception)
        {
            // Unreadable now is no reason to be unreadable at the next launch.
            ParsedFiles.TryRemove(new(file.FullName, kept));
            throw;
        }
    }

    private sealed class ParsedFile(FileInfo file, string name, Lazy<ParsedContent> parsed)
    {
        public DateTime Written { get; } = file.LastWriteTimeUtc;

        public long Length { get; } = file.Length;

        public string Name => name;

        public Lazy<YamlDocument> Document { get; } = new(() =>
        {
            byte[] bytes = File.ReadAllBytes(file.FullName);
            return parsed.Value.Find(name, bytes) ?? new YamlDocument(name, Decode(bytes));
        }, LazyThreadSafetyMode.ExecutionAndPublication);

        public bool IsOf(ParsedFile other) => (Written, Length, Name) == (other.Written, other.Length, other.Name);
    }
}
