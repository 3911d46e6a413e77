using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>
/// The statics and launch hooks of one assembly. At each launch its writable static fields and events return to their first
/// values, and its static collections that began empty are cleared. Anything richer is made in a launch hook.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossLaunches] private static readonly Dictionary<Assembly, StaticState> Known = [];

    private readonly List<(FieldInfo Field, object? Value)> _firstValues = [];
    private readonly List<(object Collection, MethodInfo Clear)> _collections = [];
    private readonly List<MethodInfo> _hooks = [];

    private StaticState(Assembly assembly)
    {
        var types = assembly.GetTypes().SelectMany(WithGenericBases).Distinct().Where(HasResettableStatics).ToList();

        // One initialiser may fill another type's table, so all of them run before anything is recorded.
        var fields = types.SelectMany(type => type.GetFields(Statics)).Where(IsResettable).ToList();
        foreach (var field in fields)
            RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        foreach (var field in fields)
            Record(field);

        _hooks.AddRange(types.SelectMany(type => type.GetMethods(Statics)).Where(IsHook));
    }

    /// <summary>
    /// Records the first values before the first launch needs them, on any thread, so that a host can have it done while it
    /// opens its window. Whatever this does not get to, the launch records itself.
    /// </summary>
    public static void RecordAhead(IEnumerable<Assembly> assemblies)
    {
        lock (Known)
        {
            foreach (var assembly in assemblies)
                Of(assembly);
        }
    }

    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        List<StaticState> states;
        lock (Known)
            states = [.. assemblies.Select(Of)];

        foreach (var state in states)
        {
            foreach (var (field, value) in state._firstValues)
                field.SetValue(null, value);
            foreach (var (collection, clear) in state._collections)
                clear.Invoke(collection, null);
        }
    }

    public static void RunLaunchHooks(IEnumerable<Assembly> assemblies)
    {
        var hooks = assemblies.SelectMany(assembly => Of(assembly)._hooks);
        foreach (var hook in hooks.OrderBy(hook => hook.GetCustomAttribute<OnLaunchAttribute>()!.Order))
        {
            try
            {
                hook.CreateDelegate<Action>()();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static StaticState Of(Assembly assembly)
    {
        if (!Known.TryGetValue(assembly, out var state))
            Known[assembly] = state = new StaticState(assembly);
        return state;
    }

    /// <summary>A generic base has statics of its own for each class that closes it.</summary>
    private static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var ancestor = type.BaseType; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (ancestor.IsGenericType && ancestor.Namespace?.StartsWith(nameof(Velmoria), StringComparison.Ordinal) == true)
                yield return ancestor;
        }
    }

    private static bool HasResettableStatics(Type type) =>
        !type.IsEnum
        && !type.ContainsGenericParameters
        && !type.FullName!.Contains('<')
        && !type.IsDefined(typeof(KeptAcrossLaunchesAttribute), inherit: false);

    private static bool IsResettable(FieldInfo field) =>
        !field.IsLiteral && !field.IsDefined(typeof(KeptAcrossLaunchesAttribute));

    private static bool IsHook(MethodInfo method) =>
        method.ReturnType == typeof(void) && method.IsDefined(typeof(OnLaunchAttribute));

    private void Record(FieldInfo field)
    {
        var value = field.GetValue(null);
        if (!field.IsInitOnly)
            _firstValues.Add((field, value));

        if (value is IEnumerable collection and not (string or Array)
            && !value.GetType().IsValueType
            && value.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear
            && !collection.GetEnumerator().MoveNext())
        {
            _collections.Add((value, clear));
        }
    }
}
