using System.Collections.Concurrent;
using System.Formats.Cbor;

namespace Velmoria.Engine;

/// <summary>
/// Names the type of a boxed or polymorphic value: text, or for a generic type an array of its name and its arguments.
/// Only plain values, the standard collections and saved types have names, so a file cannot ask for anything else.
/// </summary>
[KeptAcrossLaunches]
internal static class SavedTypeNames
{
    /// <summary>The deepest nesting of generic arguments.</summary>
    public const int MaxDepth = 4;

    private const string ArrayName = "[]";

    private static readonly Dictionary<string, Type> BuiltIn = ScalarMapping.Types
        .Concat([typeof(object), typeof(Vector2), typeof(List<>), typeof(HashSet<>), typeof(Dictionary<,>)])
        .ToDictionary(type => type.Name);

    private static readonly ConcurrentDictionary<string, Type> Saved = new();

    public static void Write(CborWriter writer, Type type)
    {
        if (!type.IsSZArray && !type.IsGenericType)
        {
            writer.WriteTextString(NameOf(type));
            return;
        }

        var arguments = type.IsSZArray ? [type.GetElementType()!] : type.GenericTypeArguments;
        writer.WriteStartArray(arguments.Length + 1);
        writer.WriteTextString(type.IsSZArray ? ArrayName : NameOf(type.GetGenericTypeDefinition()));
        foreach (var argument in arguments)
            Write(writer, argument);

        writer.WriteEndArray();
    }

    public static Type Read(CborReader reader, int depth = 0)
    {
        if (reader.PeekState() == CborReaderState.TextString || depth == MaxDepth)
            return Find(reader.ReadTextString());

        reader.ReadStartArray();
        var name = reader.ReadTextString();
        var type = name == ArrayName ? Read(reader, depth + 1).MakeArrayType() : ReadArguments(reader, Find(name), depth + 1);
        reader.ReadEndArray();
        return type;
    }

    private static Type ReadArguments(CborReader reader, Type definition, int depth) =>
        definition.MakeGenericType([.. definition.GetGenericArguments().Select(_ => Read(reader, depth))]);

    private static string NameOf(Type type) =>
        BuiltIn.GetValueOrDefault(type.Name) == type ? type.Name
        : IsSaved(type) ? type.FullName!
        : throw new InvalidOperationException($"{type} is not marked [Saved].");

    private static Type Find(string name) => BuiltIn.GetValueOrDefault(name) ?? Saved.GetOrAdd(name, Search);

    // Compares names rather than asking the runtime for the type, which would parse the name and could load assemblies.
    private static Type Search(string name) =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName!.StartsWith(nameof(Velmoria), StringComparison.Ordinal))
            .SelectMany(assembly => assembly.GetTypes())
            .FirstOrDefault(type => type.FullName == name && IsSaved(type))
        ?? throw new SaveFormatException("The save names a type that is not marked as saved.");

    private static bool IsSaved(Type type) => type.IsDefined(typeof(SavedAttribute), inherit: false);
}
