using System.Collections;
using System.Text.RegularExpressions;

namespace Velmoria.Dev;

/// <summary>
/// Finds the components, assets and members of authored families (decorators, selectors, filters, conditions and the like)
/// that neither shipped content nor code ever makes.
/// </summary>
internal static partial class UnusedTypes
{
    public static List<Type> Find(ContentLoader loader)
    {
        var madeByCode = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Creation().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["type"].Value)
            .Concat(ReadExceptions())
            .ToHashSet();
        var authorable = Authorable(loader);
        var used = loader.UsedTypes.Concat(authorable.Where(type => madeByCode.Contains(type.Name))).ToList();

        return [.. authorable.Where(type => !used.Exists(type.IsAssignableFrom)).OrderBy(type => type.FullName)];
    }

    /// <summary>
    /// What content can make: besides components and assets, every kind of each abstract type or interface that an authored
    /// member holds, also one that adds no authored member of its own.
    /// </summary>
    private static HashSet<Type> Authorable(ContentLoader loader)
    {
        var concrete = loader.AuthorableTypes.Select(type => type.Assembly).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsInterface: false, ContainsGenericParameters: false }
                && !type.Name.Contains('<'))
            .ToList();
        var authorable = loader.AuthorableTypes.ToHashSet();
        var pending = new Queue<Type>(authorable);
        var read = new HashSet<Type>();
        while (pending.TryDequeue(out var type))
        {
            if (!read.Add(type))
                continue;

            foreach (var held in AuthoredMember.Of(type).SelectMany(member => HeldTypes(member.Type)))
            {
                pending.Enqueue(held);

                // A tag names the kind of a value. The held type itself may go without one, and be made by its default.
                foreach (var kind in concrete.Where(kind => kind != held && held.IsAssignableFrom(kind)))
                {
                    authorable.Add(kind);
                    pending.Enqueue(kind);
                }
            }
        }

        return authorable;
    }

    /// <summary>The type itself, or what a list, an array, a map or a nullable holds.</summary>
    private static IEnumerable<Type> HeldTypes(Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return HeldTypes(underlying);
        if (type.IsArray)
            return HeldTypes(type.GetElementType()!);
        if (type.IsGenericType && type != typeof(string) && type.IsAssignableTo(typeof(IEnumerable)))
            return type.GetGenericArguments().SelectMany(HeldTypes);
        return type.IsPrimitive || type.IsEnum || type.Namespace?.StartsWith("Velmoria", StringComparison.Ordinal) != true
            ? []
            : [type];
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
