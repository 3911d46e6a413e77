/*
 * Makes records from nodes and fills authored members by reflection. Read tries a scalar's Parse
 * first, then the type's factories, and last an instance from Create that Fill completes. Fill
 * pairs values with members through Match, reads each value with the loader, and gives the members
 * still missing a default through Complete, which may come back to Fill for a nested record. A
 * mistake in one member is logged and the rest go on, whereas Read throws and leaves the logging
 * to its caller.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>Builds embedded records, and fills the authored members of records, assets and components.</summary>
internal sealed class RecordReader(ContentLoader loader)
{
    /// <summary>
    /// Without a default constructor no constructor or field initialiser runs, so all fields start
    /// as zero or null and only Fill gives them values.
    /// </summary>
    public static object Create(Type type) => TypeShape.Of(type).HasDefaultConstructor
        ? Activator.CreateInstance(type, nonPublic: true)!
        : RuntimeHelpers.GetUninitializedObject(type);

    public object Read(Node node, Type type, ObjectDraft? owner)
    {
        if (node.TypeName is { } name && name != type.Name)
            type = loader.Types.Require(name, type, node);

        var shape = TypeShape.Of(type);
        loader.Used.Add(type);
        if (node is ScalarNode scalar && shape.Parse is { } parse)
            return parse(scalar.Text);
        // A map for a type with authored members skips the factories, because its keys name
        // members. Any other node may be the arguments of a factory.
        if ((node is not MapNode || shape.Members.Length == 0) && Construct(node, shape, owner) is { } constructed)
            return constructed;
        // This waits until Parse and the factories have had their turn, since either can produce
        // an instance even for an abstract type.
        if (type.IsAbstract)
            throw node.Error($"say which kind of {type.Name} this is with a !Type tag");
        if (shape.Members.Length == 0 && shape.Factories.Length > 0)
            throw node.Error($"a {type.Name} is written as {string.Join(" or ", shape.Factories.Select(Signature))}, not {node}");

        object record = Create(type);
        Fill(record, node, owner);
        return record;
    }

    /// <summary>Sets what is written, and then completes what is not.</summary>
    public void Fill(object target, Node node, ObjectDraft? owner)
    {
        var shape = TypeShape.Of(target.GetType());
        var written = new List<TypeShape.Member>();
        foreach (var (member, value) in Match(node, shape, target))
        {
            // A blank or removed value does not count as written, so the member can still get its
            // default below.
            if (value.IsBlank || value.IsRemoved)
                continue;

            // Noted before the read, so that a member whose value fails is not completed as well
            // and reported twice.
            written.Add(member);
            try
            {
                object? read = loader.Values.Read(value, member.Type, owner);
                member.Field.SetValue(target, read is null && member.NeedsValue ? throw NotNullable(value, member) : read);
            }
            catch (Exception exception)
            {
                loader.Log.Add(exception, value);
            }
        }

        foreach (var member in shape.Members)
        {
            // A member that already holds something, such as a value from its initialiser, keeps
            // it.
            if (member.NeedsValue && !written.Contains(member) && member.Field.GetValue(target) is null)
                Complete(target, member, node, owner);
        }
    }

    private static NodeException NotNullable(Node value, TypeShape.Member member) =>
        value.Error($"'{member.Key}' cannot be null");

    private static string Signature(MethodBase factory) =>
        $"[{string.Join(", ", factory.GetParameters().Select(parameter => parameter.Name))}]";

    /// <summary>
    /// Chooses how a node spreads over the members: a map by key, a single value to the main
    /// member, or a list by position, so that [1, 2] sets the first two members. Engine objects are
    /// never filled by position.
    /// </summary>
    private IEnumerable<(TypeShape.Member Member, Node Value)> Match(Node node, TypeShape shape, object target)
    {
        if (node is MapNode map)
            return MatchByKey(map, shape, target.GetType());
        if (node.IsBlank)
            return [];
        if (shape.MainMember is { } main)
            return [(main, Untagged(node))];

        var items = node is ListNode list ? list.Items : [Untagged(node)];
        if (target is not EngineObject && items.Count <= shape.Members.Length)
            return shape.Members.Zip(items);

        string keys = string.Join(", ", shape.MembersByKey.Keys);
        throw node.Error($"{target.GetType().Name} takes a map of {{{keys}}}, not {node}");
    }

    /// <summary>In a short form the tag belongs to the whole, not to the member that gets the value.</summary>
    private static Node Untagged(Node node) => node switch
    {
        ScalarNode { Tag: not null } scalar => new ScalarNode(node.Origin, node.Line, null, scalar.Text, scalar.IsPlain),
        _ => node,
    };

    private IEnumerable<(TypeShape.Member, Node)> MatchByKey(MapNode map, TypeShape shape, Type type)
    {
        bool IsMember(MapNode.Pair pair) => shape.MembersByKey.ContainsKey(pair.Key.Text);
        // A map with none of the member keys is taken as the content of the main member, if that
        // is itself keyed. One known key is enough to make it a map of members, and the unknown
        // keys are then logged.
        if (shape.MainMember is { } main && map.Pairs.Length > 0 && TypeShape.Of(main.Type).KeyType is not null
            && !map.Pairs.Any(IsMember))
        {
            yield return (main, map);
            yield break;
        }

        foreach (var (key, value) in map.Pairs)
        {
            if (shape.MembersByKey.TryGetValue(key.Text, out var member))
                yield return (member, value);
            else
                loader.Log.Add(key, $"{type.Name} has no field {key}.{Spelling.Suggest(key.Text, shape.MembersByKey.Keys)}");
        }
    }

    private void Complete(object target, TypeShape.Member member, Node node, ObjectDraft? owner)
    {
        try
        {
            string what = $"{target.GetType().Name}.{member.Key}";
            member.Field.SetValue(target, DefaultFor(member.Type, node, owner, target, what));
        }
        catch (Exception exception)
        {
            loader.Log.Add(exception, node);
        }
    }

    private object? DefaultFor(Type type, Node node, ObjectDraft? owner, object target, string what)
    {
        // Stands in the place of the node, so that errors and references in the default are
        // resolved as if written there.
        var blank = new ScalarNode(node.Origin, node.Line, null, "", isPlain: true);
        if (type == typeof(string) || type == typeof(LocalizedString) || TypeShape.Of(type).ElementType is not null)
            return loader.Values.Read(blank, type, owner);
        // Only an object of a template has surroundings to search. Without an owner, an interface
        // or component falls through to the error below.
        if (owner is not null && (type.IsInterface || type.IsAssignableTo(typeof(Component))))
            return loader.References.Wire(type, owner, target, node, what);
        if (type.IsAbstract || type.IsAssignableTo(typeof(EngineObject)) || TypeShape.Of(type).Members.Length == 0)
            throw node.Error($"{what} needs a {type.Name}");

        // Filling from a blank node writes nothing, so the record's own required members are
        // completed in turn.
        object record = Create(type);
        Fill(record, blank, owner);
        return record;
    }

    /// <summary>Null when no factory takes arguments of this form.</summary>
    private object? Construct(Node node, TypeShape shape, ObjectDraft? owner)
    {
        foreach (var factory in shape.Factories)
        {
            var parameters = factory.GetParameters();
            // The first factory that takes the form of the node is final: if reading its arguments
            // then fails, no later one is tried.
            if (ArgumentsFor(parameters, node) is not { } nodes)
                continue;

            object?[] arguments = [.. parameters.Select((parameter, i) => nodes.ElementAtOrDefault(i) is { } value
                ? loader.Values.Read(value, parameter.ParameterType, owner)
                : Type.Missing)];
            return Invoke(factory, arguments);
        }

        // Last, a lone parameter takes a whole list: as a collection, or in the short form of its own type.
        var whole = shape.Factories.Where(factory => factory.GetParameters() is [{ ParameterType.IsPrimitive: false }])
            .OrderBy(factory => IsCollection(factory.GetParameters()[0]) != node is ListNode)
            .FirstOrDefault();
        // False sorts first, so a list prefers a factory with a collection parameter, and any
        // other node prefers one without.
        return whole is null ? null : Invoke(whole, [loader.Values.Read(node, whole.GetParameters()[0].ParameterType, owner)]);
    }

    private static bool IsCollection(ParameterInfo parameter) => TypeShape.Of(parameter.ParameterType).ElementType is not null;

    /// <summary>
    /// Gives a node for each parameter by key or position, or null if the factory does not fit. For
    /// (x, y = 0), the map {x: 1} gives x and a null for y, which is accepted because y is
    /// optional; a list of three does not fit. An empty map fits only if all parameters are
    /// optional.
    /// </summary>
    private static IReadOnlyList<Node?>? ArgumentsFor(ParameterInfo[] parameters, Node node)
    {
        IReadOnlyList<Node?>? arguments = node switch
        {
            MapNode map when map.Pairs.All(pair => parameters.Any(parameter => KeyOf(parameter) == pair.Key.Text)) =>
                [.. parameters.Select(parameter => map[KeyOf(parameter)])],
            _ when parameters is [var only] && IsCollection(only) => null,
            ListNode list when list.Items.Count <= parameters.Length => [.. list.Items],
            ScalarNode => [Untagged(node)],
            _ => null,
        };
        return arguments is not null && parameters.All(p => p.IsOptional || arguments.ElementAtOrDefault(p.Position) is not null)
            ? arguments
            : null;
    }

    private static string KeyOf(ParameterInfo parameter) => char.ToLowerInvariant(parameter.Name![0]) + parameter.Name[1..];

    /// <summary>
    /// Exceptions come out unwrapped, so that the log knows a ContentException or FormatException
    /// from a factory and lists its plain message. Factories that are not constructors are called
    /// without an instance, so they must be static.
    /// </summary>
    private static object? Invoke(MethodBase factory, object?[] arguments) => factory is ConstructorInfo constructor
        ? constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null)
        : factory.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
