using System.Collections.Concurrent;

namespace Velmoria.Engine;

/// <summary>Where content comes from: a folder, texts, or texts on top of a folder.</summary>
public sealed class ContentSource
{
    /// <summary>By full path. A file is parsed again once its time, length or name in the folder differ.</summary>
    [KeptAcrossLaunches]
    private static readonly ConcurrentDictionary<string, ParsedFile> ParsedFiles = [];

    private readonly (string File, string Yaml)[] _texts;
    private readonly string[] _only;

    private ContentSource(string? folder, string[] only, (string File, string Yaml)[] texts)
    {
        Folder = folder;
        _only = only;
        _texts = texts;
    }

    public static ContentSource Empty { get; } = new(null, [], []);

    public string? Folder { get; }

    /// <param name="only">If any, just the files whose paths in the folder begin with one of these.</param>
    public static ContentSource FromFolder(string folder, params string[] only) => new(Path.GetFullPath(folder), only, []);

    public static ContentSource FromText(string yaml) => Empty.With(yaml);

    /// <summary>Adds a text as if it were a file. Its entries replace earlier ones of their id, and may inherit them.</summary>
    public ContentSource With(string yaml, string file = "test.yaml") => new(Folder, _only, [.. _texts, (file, yaml)]);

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
        Parallel.For(0, files.Length, i => documents[i] = Parse(files[i], Folder));
        return [.. documents.OrderBy(document => document.File, StringComparer.Ordinal)];
    }

    private static string NameOf(FileInfo file, string folder) => Path.GetRelativePath(folder, file.FullName).Replace('\\', '/');

    private bool IsWanted(FileInfo file) =>
        _only.Length == 0 || _only.Any(prefix => NameOf(file, Folder!).StartsWith(prefix, StringComparison.Ordinal));

    private static YamlDocument Parse(FileInfo file, string folder)
    {
        var wanted = new ParsedFile(file, NameOf(file, folder));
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

    private sealed class ParsedFile(FileInfo file, string name)
    {
        public DateTime Written { get; } = file.LastWriteTimeUtc;

        public long Length { get; } = file.Length;

        public string Name => name;

        public Lazy<YamlDocument> Document { get; } =
            new(() => new YamlDocument(name, File.ReadAllText(file.FullName)), LazyThreadSafetyMode.ExecutionAndPublication);

        public bool IsOf(ParsedFile other) => (Written, Length, Name) == (other.Written, other.Length, other.Name);
    }
}
