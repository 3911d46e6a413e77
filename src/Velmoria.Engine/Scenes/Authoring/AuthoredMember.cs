using System.Collections.Concurrent;
using System.Reflection;

namespace Velmoria.Engine;

/// <summary>A member marked <see cref="AuthoredAttribute"/>.</summary>
/// <param name="Key">Its name in content: camel case, without the underscore.</param>
/// <param name="Field">Where the value is stored: the field itself, or the one behind the property.</param>
/// <param name="Declaration">The field or property as it was written.</param>
public sealed record AuthoredMember(string Key, FieldInfo Field, MemberInfo Declaration)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [KeptAcrossLaunches] private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Cache = new();

    public Type Type => Field.FieldType;

    /// <summary>The authored members of a type, those of its bases first.</summary>
    public static IReadOnlyList<AuthoredMember> Of(Type type) => Cache.GetOrAdd(type, Collect);

    private static AuthoredMember[] Collect(Type type)
    {
        var members = new List<AuthoredMember>(type.BaseType is { } baseType ? Of(baseType) : []);
        foreach (var field in type.GetFields(Declared))
        {
            var declaration = DeclarationOf(field);
            if (field.IsDefined(typeof(AuthoredAttribute)) || declaration.IsDefined(typeof(AuthoredAttribute), inherit: false))
                members.Add(new AuthoredMember(KeyOf(declaration.Name), field, declaration));
        }

        return [.. members];
    }

    private static MemberInfo DeclarationOf(FieldInfo field) =>
        field.Name is ['<', .. var rest]
            ? field.DeclaringType!.GetProperty(rest[..rest.IndexOf('>')], Declared) ?? (MemberInfo)field
            : field;

    private static string KeyOf(string name)
    {
        name = name.TrimStart('_');
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
