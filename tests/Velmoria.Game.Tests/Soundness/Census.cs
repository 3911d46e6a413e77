/*
 * Counts objects, event handlers and memory, so that two moments of a run can be compared for
 * growth. Take gathers the components and assets, then reads their delegate fields by reflection,
 * together with the static ones found once in StaticEvents. A handler that was added and not
 * removed shows up as a longer invocation list.
 */
using System.Reflection;

namespace Velmoria.Game.Tests;

/// <summary>How much the running game holds on to.</summary>
internal readonly record struct Census(int Objects, int Handlers, long Megabytes)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Open generic types are left out because their static fields have no value to read.
    /// </summary>
    private static readonly FieldInfo[] StaticEvents =
    [
        .. new[] { typeof(Scene), typeof(Stat), typeof(Player) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static))
            .Where(HoldsHandlers),
    ];

    public static Census Take()
    {
        var components = Scene.FindAll<Component>();
        var holders = components.Concat<object>(Content.All<Asset>());
        var handlers = StaticEvents.Sum(field => CountHandlers(field, null))
            + holders.Sum(holder => FieldsOf(holder.GetType()).Where(HoldsHandlers).Sum(field => CountHandlers(field, holder)));

        // The pool of damage numbers keeps as many as the busiest moment needed, which says nothing of time.
        var spares = components.OfType<DamageText>().Count(number => !number.Text.Enabled);
        var objects = components.OfType<Transform>().Count() - spares;
        // The forced collection leaves garbage out of the figure, and the shift turns bytes into
        // whole megabytes, rounded down.
        return new Census(objects, handlers, GC.GetTotalMemory(forceFullCollection: true) >> 20);
    }

    private static bool HoldsHandlers(FieldInfo field) => field.FieldType.IsAssignableTo(typeof(Delegate));

    /// <summary>
    /// A field without subscribers is null and counts 0; one with three subscribers counts 3.
    /// </summary>
    private static int CountHandlers(FieldInfo field, object? holder) =>
        (field.GetValue(holder) as Delegate)?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// Climbs the base types one by one, since reflection on a derived type does not return the
    /// private fields of its bases.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));
}
