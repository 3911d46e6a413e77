using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmoria;

/// <summary>Lets the JSON reader fill a remote-configuration record's private authored members, by their own names.</summary>
public sealed class RemoteConfigJsonContractResolver : DefaultJsonTypeInfoResolver
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;
    private const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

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
            CreateProperty(member, contract);
        return contract;
    }

    /// <summary>
    /// The public fields and properties that the reader takes anyway, then the private authored fields and the private
    /// authored properties, the base types' included.
    /// </summary>
    public static List<MemberInfo> GetSerializableMembers(Type objectType)
    {
        List<MemberInfo> members = [.. objectType.GetFields(Public), .. objectType.GetProperties(Public)];
        for (var type = objectType; type is not null; type = type.BaseType)
            members.AddRange(type.GetFields(Private).Where(IsAuthored));
        for (var type = objectType; type is not null; type = type.BaseType)
            members.AddRange(type.GetProperties(Private).Where(IsAuthored));
        return members;
    }

    /// <summary>
    /// The contract's property for the member. An authored member gets one even when it is private, and is read and
    /// written through its own accessors: a property without a setter is only read.
    /// </summary>
    public static JsonPropertyInfo? CreateProperty(MemberInfo member, JsonTypeInfo contract)
    {
        var property = contract.Properties.FirstOrDefault(known => known.Name == member.Name);
        if (!IsAuthored(member))
            return property;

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

        return property;
    }

    private static bool IsAuthored(MemberInfo member) => member.IsDefined(typeof(AuthoredAttribute));
}
