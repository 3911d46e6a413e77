using System.Reflection;

namespace Velmoria.Engine;

/// <summary>A stored field of a saved type. An auto-property's field goes by the property's name.</summary>
public sealed record SavedMember(string Name, FieldInfo Field, IReadOnlyList<string> FormerNames)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The members that a type stores, those of its base types first.</summary>
    public static IEnumerable<SavedMember> Of(Type type)
    {
        var inherited = type.BaseType is { } baseType ? Of(baseType) : [];
        return inherited.Concat(type.GetFields(Declared).Select(Describe).OfType<SavedMember>());
    }

    private static SavedMember? Describe(FieldInfo field)
    {
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        var declaration = (MemberInfo?)field.DeclaringType!.GetProperty(name, Declared) ?? field;
        if (declaration.IsDefined(typeof(NotSavedAttribute)) || field.FieldType.IsAssignableTo(typeof(Delegate)))
            return null;

        return new SavedMember(name, field, [.. declaration.GetCustomAttributes<FormerNameAttribute>().Select(a => a.Name)]);
    }
}
