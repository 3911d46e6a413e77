/*
 * Sorts a type into array, generic collection or record, and keeps the answer so that reflection
 * runs rarely. Of is the only way in; the constructor settles element types and members, while
 * Parse and Factories are searched for on first use. ValueReader picks its list or dictionary path
 * by ElementType and KeyType, and TemplateBuilder expands short-form components by MainMember.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Velmoria.Engine;

/// <summary>What reflection says about how a type can be written, worked out once in a process.</summary>
internal sealed class TypeShape
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    private const BindingFlags Instances = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [KeptAcrossLaunches] private static readonly ConcurrentDictionary<Type, TypeShape> Shapes = [];

    private readonly Type _type;

    private TypeShape(Type type)
    {
        _type = type;
        // A constructor that is not public counts as well.
        HasDefaultConstructor = type.IsValueType || type.GetConstructor(Instances, []) is not null;
        if (type.IsArray)
        {
            ElementType = type.GetElementType();
        }
        else if (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)) && type.Namespace == typeof(List<>).Namespace)
        {
            // The last argument is the item or value: List<int> has element int and no key,
            // Dictionary<string, int> has key string and element int.
            var arguments = type.GetGenericArguments();
            ElementType = arguments[^1];
            KeyType = arguments.Length == 2 ? arguments[0] : null;
            CollectionType = type.IsInterface ? ImplementationOf(type, arguments) : type;
        }

        // A collection is written as its items, so it has no members of its own here.
        Members = ElementType is null ? [.. AuthoredMember.Of(type).Select(member => new Member(member))] : [];
        // Of members that share a key the first is kept; without DistinctBy, ToDictionary would
        // throw on the second.
        MembersByKey = Members.DistinctBy(member => member.Key).ToDictionary(member => member.Key);
        MainMember = Members.LastOrDefault(member => member.Authored.Declaration.IsDefined(typeof(ShortFormAttribute)));
    }

    public bool HasDefaultConstructor { get; }

    /// <summary>For a collection: the type of its items or values.</summary>
    public Type? ElementType { get; }

    public Type? KeyType { get; }

    /// <summary>The class to make for a collection other than an array.</summary>
    public Type? CollectionType { get; }

    public Member[] Members { get; }

    public Dictionary<string, Member> MembersByKey { get; }

    public Member? MainMember { get; }

    /// <summary>
    /// NoParse records that the search found nothing, so that it is not repeated. Callers get null
    /// instead of it.
    /// </summary>
    public Func<string, object>? Parse => (field ??= FindParse() ?? NoParse) == NoParse ? null : field;

    /// <summary>The marked short forms, or the public constructors of a type that has no authored members.</summary>
    public MethodBase[] Factories => field ??= FindFactories();

    private static Func<string, object> NoParse { get; } = text => text;

    public static TypeShape Of(Type type) => Shapes.GetOrAdd(type, key => new TypeShape(key));

    private static Type ImplementationOf(Type contract, Type[] arguments)
    {
        if (arguments.Length == 2)
            return typeof(Dictionary<,>).MakeGenericType(arguments);

        // A List serves wherever the interface allows it, as for IReadOnlyList<int>; ISet<int>
        // does not, and gets a HashSet.
        var list = typeof(List<>).MakeGenericType(arguments);
        return list.IsAssignableTo(contract) ? list : typeof(HashSet<>).MakeGenericType(arguments);
    }

    /// <summary>
    /// Exceptions are passed on unwrapped, so a FormatException from Parse reaches the caller as
    /// itself and not inside a TargetInvocationException.
    /// </summary>
    private static object Call(MethodInfo method, params object[] arguments) =>
        method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;

    private Func<string, object>? FindParse()
    {
        // The overload with a format provider goes first, so that numbers read the same whatever
        // the culture of the machine.
        if (_type.GetMethod("Parse", Statics, [typeof(string), typeof(IFormatProvider)]) is { } cultured)
            return text => Call(cultured, text, CultureInfo.InvariantCulture);
        if (_type.GetMethod("Parse", Statics, [typeof(string)]) is { } plain)
            return text => Call(plain, text);
        return null;
    }

    private MethodBase[] FindFactories()
    {
        MethodBase[] marked = [.. _type.GetMethods(Statics).Concat<MethodBase>(_type.GetConstructors(Instances))
            .Where(method => method.IsDefined(typeof(ShortFormAttribute)))];
        // Once anything is marked, unmarked constructors do not count. They are no substitute
        // either for a type with authored members or for an engine object.
        if (marked.Length > 0 || Members.Length > 0 || _type.IsAssignableTo(typeof(EngineObject)))
            return marked;

        // Parameters such as spans rule a constructor out, because reflection cannot box their
        // arguments.
        return [.. _type.GetConstructors().Where(constructor => constructor.GetParameters() is { Length: > 0 } parameters
            && parameters.All(parameter => !parameter.ParameterType.IsByRefLike))];
    }

    /// <summary>An authored member, and whether it must end up with a value.</summary>
    public sealed class Member(AuthoredMember authored)
    {
        public AuthoredMember Authored => authored;

        public string Key => authored.Key;

        public Type Type => authored.Type;

        public FieldInfo Field => authored.Field;

        /// <summary>A reference that is not marked nullable.</summary>
        public bool NeedsValue { get; } =
            !authored.Type.IsValueType && NullabilityOf(authored.Declaration) == NullabilityState.NotNull;

        /// <summary>
        /// Code compiled without nullable annotations gives Unknown, not NotNull, so its references
        /// do not need a value.
        /// </summary>
        private static NullabilityState NullabilityOf(MemberInfo member) => member is PropertyInfo property
            ? new NullabilityInfoContext().Create(property).ReadState
            : new NullabilityInfoContext().Create((FieldInfo)member).ReadState;
    }
}
