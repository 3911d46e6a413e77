using System.Collections.Concurrent;

namespace Velmoria.Engine;

/// <summary>Where content comes from: a folder, texts, or texts on top of a folder.</summary>
public sealed class ContentSource
{
    [KeptAcrossLaunches]
    private static readonly ConcurrentDictionary<string, (DateTime Written, long Length, YamlDocument Document)> ParsedFiles = [];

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

        // A launch waits for the preheater rather than parse the same files beside it.
        lock (ParsedFiles)
            Parallel.For(0, files.Length, i => documents[i] = Parse(files[i], Folder));
        return [.. documents.OrderBy(document => document.File, StringComparer.Ordinal)];
    }

    private static string NameOf(FileInfo file, string folder) => Path.GetRelativePath(folder, file.FullName).Replace('\\', '/');

    private bool IsWanted(FileInfo file) =>
        _only.Length == 0 || _only.Any(prefix => NameOf(file, Folder!).StartsWith(prefix, StringComparison.Ordinal));

    private static YamlDocument Parse(FileInfo file, string folder)
    {
        string name = NameOf(file, folder);
        if (ParsedFiles.TryGetValue(file.FullName, out var kept)
            && (kept.Written, kept.Length, kept.Document.File) == (file.LastWriteTimeUtc, file.Length, name))
        {
            return kept.Document;
        }

        var document = new YamlDocument(name, File.ReadAllText(file.FullName));
        ParsedFiles[file.FullName] = (file.LastWriteTimeUtc, file.Length, document);
        return document;
    }
}
