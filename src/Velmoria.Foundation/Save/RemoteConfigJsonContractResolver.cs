using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmoria;

/// <summary>Lets the JSON reader fill a remote-configuration record's private authored members, by their own names.</summary>
public sealed class RemoteConfigJsonContractResolver : DefaultJsonTypeInfoResolver
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The usual JSON settings with this resolver, to pass to <see cref="Json.Read{T}"/>.</summary>
    public static JsonSerializerOptions Options { get; } =
        new(Json.Options) { TypeInfoResolver = new RemoteConfigJsonContractResolver() };

    public override JsonTypeInfo GetTypeInfo(Type type, JsonSerializerOptions options)
    {
        var contract = base.GetTypeInfo(type, options);
        if (contract.Kind != JsonTypeInfoKind.Object)
            return contract;

        Json.UseSavedMembers(contract);
        foreach (var member in GetSerializableMembers(type))
            CreateProperty(contract, member);
        return contract;
    }

    private static IEnumerable<MemberInfo> GetSerializableMembers(Type? objectType) => objectType is null
        ? []
        : objectType.GetFields(Declared).Concat<MemberInfo>(objectType.GetProperties(Declared))
            .Where(member => member.IsDefined(typeof(AuthoredAttribute)))
            .Concat(GetSerializableMembers(objectType.BaseType));

    private static void CreateProperty(JsonTypeInfo contract, MemberInfo member)
    {
        var property = contract.Properties.FirstOrDefault(known => known.Name == member.Name);
        if (property is null)
        {
            var valueType = (member as FieldInfo)?.FieldType ?? ((PropertyInfo)member).PropertyType;
            property = contract.CreateJsonPropertyInfo(valueType, member.Name);
            contract.Properties.Add(property);
        }

        if (member is FieldInfo field)
        {
            property.Get = field.GetValue;
            property.Set = field.SetValue;
        }
        else if (member is PropertyInfo accessors)
        {
            property.Get = accessors.CanRead ? accessors.GetValue : null;
            property.Set = accessors.CanWrite ? accessors.SetValue : null;
        }
    }
}
