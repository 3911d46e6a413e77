/*
 * Writes the fields that SavedMember.Of lists, through reflection, and finds them again by name,
 * so their order in the bytes does not matter. SaveMapping turns to TryCreate last, after scalars
 * and collections, and caches the mapping by type. Field values go through WriteValue, ReadValue
 * and SampleOf, so records can hold records.
 */
using System.Formats.Cbor;
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>Stores a saved class or struct, a vector or a tuple as a map from member names to values.</summary>
internal sealed class RecordMapping : SaveMapping
{
    private readonly Type _type;
    private readonly SavedMember[] _members;
    private readonly Dictionary<string, SavedMember> _byName;

    private RecordMapping(Type type)
    {
        _type = type;
        _members = [.. SavedMember.Of(type)];
        // Former names lead to the same member as the current one: a field hp once called health
        // gets two entries. ToDictionary throws if two members share a name, even when one is a
        // base type's private field.
        _byName = _members
            .SelectMany(member => member.FormerNames.Append(member.Name), (member, name) => (name, member))
            .ToDictionary();
    }

    public static RecordMapping? TryCreate(Type type)
    {
        var isTuple = type.IsValueType && type.IsAssignableTo(typeof(ITuple));
        // The mark is not inherited, so a derived class needs its own.
        var isSaved = type.IsDefined(typeof(SavedAttribute), inherit: false) && !type.IsAbstract;
        return isSaved || isTuple || type == typeof(Vector2) ? new RecordMapping(type) : null;
    }

    protected override void Write(CborWriter writer, object value)
    {
        writer.WriteStartMap(_members.Length);
        foreach (var member in _members)
        {
            writer.WriteTextString(member.Name);
            WriteValue(writer, member.Field.FieldType, member.Field.GetValue(value));
        }

        writer.WriteEndMap();
    }

    protected override object Sample(int depth)
    {
        var record = RuntimeHelpers.GetUninitializedObject(_type);
        foreach (var member in _members)
            member.Field.SetValue(record, SampleOf(member.Field.FieldType, depth + 1));
        return record;
    }

    protected override object Read(CborReader reader)
    {
        reader.ReadStartMap();
        // A struct is boxed here, and SetValue changes that box; unboxing it before the end would
        // fill a copy.
        var record = RuntimeHelpers.GetUninitializedObject(_type);
        while (reader.PeekState() != CborReaderState.EndMap)
        {
            // Names and values alternate, so an unknown name's value must be skipped or it would
            // be taken for the next name. When one member appears twice, the later value wins.
            if (_byName.TryGetValue(reader.ReadTextString(), out var member))
                member.Field.SetValue(record, ReadValue(reader, member.Field.FieldType));
            else
                Skip(reader);
        }

        reader.ReadEndMap();
        return record;
    }
}
