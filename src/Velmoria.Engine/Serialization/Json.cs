using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Velmoria.Engine;

/// <summary>
/// Reads and writes JSON. A <see cref="SavedAttribute">saved</see> type's members are its saved fields, by their own names;
/// any other type's are its public fields and properties. Names match in any case, and unknown ones are ignored.
/// Unlike in a binary save, a member that the text lacks keeps its initial value.
/// </summary>
public static class Json
{
    /// <summary>The settings used when none are given. Copy them to change them.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        WriteIndented = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseSavedMembers } },
    };

    public static string Write<T>(T value, JsonSerializerOptions? options = null) =>
        JsonSerializer.Serialize(value, options ?? Options);

    /// <summary>Returns the default for blank text and for "null".</summary>
    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string text, JsonSerializerOptions? options = null) =>
        string.IsNullOrWhiteSpace(text) ? default : JsonSerializer.Deserialize<T>(text, options ?? Options);

    /// <summary>Makes a saved type's contract out of its saved fields. For use in other contract resolvers.</summary>
    public static void UseSavedMembers(JsonTypeInfo contract)
    {
        var type = contract.Type;
        if (contract.Kind != JsonTypeInfoKind.Object || !type.IsDefined(typeof(SavedAttribute), inherit: false))
            return;

        contract.CreateObject ??= () => CreateRecord(type);
        contract.Properties.Clear();
        foreach (var member in SavedMember.Of(type))
        {
            var property = contract.CreateJsonPropertyInfo(member.Field.FieldType, member.Name);
            property.Get = member.Field.GetValue;
            property.Set = member.Field.SetValue;
            contract.Properties.Add(property);
        }
    }

    private static object CreateRecord(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);
}
