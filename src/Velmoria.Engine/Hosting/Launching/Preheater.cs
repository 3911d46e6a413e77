using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>
/// Does on idle cores what the first launch of a process would stop for, and the first minutes of play stutter on: parsing,
/// reflection and compiling. It only fills caches that any thread may fill, so nothing depends on how far it gets.
/// </summary>
public static class Preheater
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>How many calls deep generic code is followed from the declared methods.</summary>
    private const int GenericDepth = 3;

    /// <summary>With fewer, it would only take time from the launch.</summary>
    private const int FewestCores = 4;

    /// <summary>Returns at once. Call it as early as possible, before the host is made.</summary>
    public static void Begin(LaunchOptions options)
    {
        Begin(options.Assemblies);
        Begin(options.Content);
    }

    /// <summary>
    /// Begins what needs only the game's code, for a host that can start before it knows its content. Returns at once.
    /// </summary>
    public static void Begin(IReadOnlyList<Assembly> assemblies)
    {
        if (Environment.ProcessorCount < FewestCores)
            return;

        var engine = typeof(Preheater).Assembly;
        InBackground(() => StaticState.RecordAhead([engine, .. assemblies]));
        InBackground(() => Study([engine, .. assemblies]));
        InBackground(() => PrepareClones([engine, .. assemblies]));
        InBackground(() => Compile([engine]));
        InBackground(() => Compile(assemblies));
        InBackground(() => RehearseSaves([engine, .. assemblies]));
    }

    /// <summary>Parses the content files ahead. Returns at once.</summary>
    public static void Begin(ContentSource content)
    {
        if (Environment.ProcessorCount >= FewestCores)
            InBackground(() => content.ParseFiles());
    }

    private static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // Whatever is wrong, the launch meets it again and can say where.
        }
    })
    { IsBackground = true, Name = nameof(Preheater) }.Start();

    private static void Study(Assembly[] assemblies)
    {
        foreach (var type in ContentTypes.Of(assemblies).Authorable)
            TypeShape.Of(type);
    }

    /// <summary>The copies that loading the scene makes of every component in it.</summary>
    private static void PrepareClones(Assembly[] assemblies)
    {
        foreach (var type in ContentTypes.Of(assemblies).Authorable.Where(type => type.IsAssignableTo(typeof(Component))))
        {
            try
            {
                ComponentKind.Of(type).Plan.Prepare();
            }
            catch (Exception)
            {
                // The first real copy meets the same, and says what is wrong.
            }
        }
    }

    /// <summary>What compiling each method cannot reach: the code made for the value types that saves hold.</summary>
    private static void RehearseSaves(Assembly[] assemblies)
    {
        foreach (var type in SaveCodec.SavedTypes(assemblies))
        {
            try
            {
                SaveCodec.Rehearse(type);
            }
            catch (Exception)
            {
                // A real save of it meets the same, and says what is wrong.
            }
        }
    }

    private static void Compile(IEnumerable<Assembly> assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        var declared = methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters).ToList();
        foreach (var method in declared)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);

        // Only after all that is declared, which the first frames need sooner.
        foreach (var used in GenericUses.Reached(declared, GenericDepth))
        {
            try
            {
                GenericUses.Prepare(used);
            }
            catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or TypeLoadException)
            {
                // An instantiation that the runtime makes in its own way, such as through an interface.
            }
        }
    }
}
