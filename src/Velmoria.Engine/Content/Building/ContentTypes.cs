/*
 * Holds the concrete types of a set of assemblies and turns the short names that content writes
 * into types. Callers get a catalogue from Of, which keeps one for each list of assemblies, and
 * then search it by name or by base type. Require reports a miss or a tie as an error at the node
 * that used the name, while Find quietly gives null or the first match.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmoria.Engine;

/// <summary>The types that content can name, by their short names.</summary>
internal sealed class ContentTypes
{
    [KeptAcrossLaunches] private static readonly ConcurrentDictionary<string, ContentTypes> Catalogues = [];

    private readonly Type[] _concrete;
    private readonly ILookup<string, Type> _byName;

    private ContentTypes(IEnumerable<Assembly> assemblies)
    {
        _concrete = [.. assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters && !type.Name.Contains('<'))];
        _byName = _concrete.ToLookup(type => type.Name);
    }

    /// <summary>
    /// Besides components and assets, this takes any class whose direct parent is abstract and has
    /// authored members, since a tag must choose among such classes.
    /// </summary>
    public IEnumerable<Type> Authorable => _concrete.Where(type => type.IsAssignableTo(typeof(Component))
        || type.IsAssignableTo(typeof(Asset))
        || (type.BaseType is { IsAbstract: true } parent && !type.IsValueType && AuthoredMember.Of(parent).Any()));

    public static ContentTypes Of(IEnumerable<Assembly> assemblies)
    {
        // The engine's own assembly is put first, so it is in every catalogue. The order of the
        // rest is part of the key.
        Assembly[] distinct = [.. assemblies.Prepend(typeof(Asset).Assembly).Distinct()];
        return Catalogues.GetOrAdd(string.Join(';', distinct.Select(assembly => assembly.FullName)), _ => new(distinct));
    }

    public IEnumerable<Type> Derived(Type wanted) => _concrete.Where(wanted.IsAssignableFrom);

    public Type? Find(string name, Type wanted) => _byName[name].FirstOrDefault(wanted.IsAssignableFrom);

    /// <summary>The concrete type of that name which is a <paramref name="wanted"/>. <c>Outer.Inner</c> settles a tie.</summary>
    public Type Require(string name, Type wanted, Node use)
    {
        // Type.Name leaves out the outer type, so 'Outer.Inner' is looked up as 'Inner' and the
        // dotted text is then held against the end of the full name. Without a dot LastIndexOf
        // gives -1, and the whole name is used.
        var named = _byName[name[(name.LastIndexOf('.') + 1)..]];
        if (name.Contains('.'))
            named = named.Where(type => FullNameOf(type).EndsWith(name, StringComparison.Ordinal));

        return named.Where(wanted.IsAssignableFrom).ToList() switch
        {
            [var only] => only,
            [] when named.Any() => throw use.Error($"'{name}' is not a kind of {wanted.Name}"),
            [] => throw use.Error(
                $"there is no {wanted.Name} type '{name}'.{Spelling.Suggest(name, Derived(wanted).Select(type => type.Name))}"),
            var several => throw use.Error($"'{name}' could be {string.Join(" or ", several.Select(FullNameOf))}"),
        };
    }

    private static string FullNameOf(Type type) => type.FullName!.Replace('+', '.');
}
