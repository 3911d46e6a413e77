/*
 * Works out by reflection, once per component class, its execution order, its clone plan and which
 * engine calls it overrides. Of caches the result by type, and the constructor packs the overrides
 * into a bit mask so that later checks need no reflection.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velmoria.Engine;

/// <summary>What the engine needs to know about a component class, worked out once.</summary>
internal sealed class ComponentKind
{
    [KeptAcrossLaunches] private static readonly ConcurrentDictionary<Type, ComponentKind> Kinds = [];

    private readonly Type _type;
    private readonly int _overriddenCalls;

    private ComponentKind(Type type)
    {
        _type = type;
        // A class without the attribute gets order 0, so a negative order runs ahead of it.
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0;
        Plan = ClonePlan.For(type);
        foreach (var call in Enum.GetValues<ComponentCall>())
        {
            // The enum name must match the method name on Component. Each call takes the bit of
            // its enum value: OnContactBegan is 12, so it sets 1 << 12, or 4096. An int has room
            // for 32 calls.
            if (Overrides(call.ToString()))
                _overriddenCalls |= 1 << (int)call;
        }
    }

    public int Order { get; }

    public ClonePlan Plan { get; }

    public bool ListensToTouches =>
        Overrides(ComponentCall.OnContactBegan) || Overrides(ComponentCall.OnContactEnded)
        || Overrides(ComponentCall.OnTriggerEntered) || Overrides(ComponentCall.OnTriggerExited);

    public static ComponentKind Of(Type type) => Kinds.GetOrAdd(type, static key => new ComponentKind(key));

    public bool Overrides(ComponentCall call) => (_overriddenCalls & (1 << (int)call)) != 0;

    /// <summary>Whether the class overrides one of <see cref="Component"/>'s calls. Slow: keep the answer.</summary>
    public bool Overrides(string call) =>
        _type.GetMember(call, MemberTypes.Method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Cast<MethodInfo>()
            .Any(method => method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component));
}
