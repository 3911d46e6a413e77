using System.Text.RegularExpressions;

namespace Velmoria.Dev;

/// <summary>Finds the components, assets and decorators that neither shipped content nor code ever makes.</summary>
internal static partial class UnusedTypes
{
    public static List<Type> Find(ContentLoader loader)
    {
        var madeByCode = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Creation().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["type"].Value)
            .Concat(ReadExceptions())
            .ToHashSet();
        var used = loader.UsedTypes.Concat(loader.AuthorableTypes.Where(type => madeByCode.Contains(type.Name))).ToList();

        return [.. loader.AuthorableTypes.Where(type => !used.Exists(type.IsAssignableFrom)).OrderBy(type => type.FullName)];
    }

    /// <summary>Matches <c>new T</c>, <c>T name = new(</c>, calls like <c>Add&lt;T&gt;</c>, and singletons.</summary>
    [GeneratedRegex(@"\bnew (?<type>\w+)\s*[({]|\b(?<type>\w+)\?? \w+ (?:\{.*\} )?=>? new\("
        + @"|(?:Add|Create)\w*<(?<type>\w+)>\(|: Singleton<(?<type>\w+)>")]
    private static partial Regex Creation();

    /// <summary>A line without a reason excuses nothing.</summary>
    private static IEnumerable<string> ReadExceptions() =>
        File.ReadLines(Path.Combine(Repository.Root, "tools", "Velmoria.Dev", "Check", "unused-on-purpose.txt"))
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .Where(parts => parts is [not ['#', ..], { Length: > 0 }])
            .Select(parts => parts[0]);
}
