/*
 * Turns collections into CBOR arrays and maps through a generic class closed over their item
 * types. SaveMapping asks TryCreate for a mapping once ScalarMapping has declined the type, and a
 * null result passes it on to RecordMapping. Items, keys and values go back through WriteValue,
 * ReadValue and SampleOf, so collections nest to any shape within the depth limits. Only the
 * contents are stored; whatever else a derived collection holds comes from its parameterless
 * constructor.
 */
using System.Formats.Cbor;

namespace Velmoria.Engine;

/// <summary>
/// Stores arrays, lists, sets and maps, and classes derived from them, in their own order.
/// Collections grow as they are read: a length in the bytes is never trusted with an allocation.
/// </summary>
internal abstract class CollectionMapping : SaveMapping
{
    public static SaveMapping? TryCreate(Type type)
    {
        if (type.IsSZArray)
            return Instantiate(typeof(Sequence<>), [type.GetElementType()!], type);

        // Walking up the base types finds the item types of a derived collection: a class Scores
        // deriving from a dictionary of string to int gets a Map of string and int, while the
        // mapping keeps Scores as the type to build. A multidimensional array matches nothing here
        // and ends in null.
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
        {
            var definition = ancestor.IsGenericType ? ancestor.GetGenericTypeDefinition() : null;
            if (definition == typeof(Dictionary<,>))
                return Instantiate(typeof(Map<,>), ancestor.GenericTypeArguments, type);

            if (definition == typeof(List<>) || definition == typeof(HashSet<>))
                return Instantiate(typeof(Sequence<>), ancestor.GenericTypeArguments, type);
        }

        return null;
    }

    private static SaveMapping Instantiate(Type mapping, Type[] arguments, Type collection) =>
        (SaveMapping)Activator.CreateInstance(mapping.MakeGenericType(arguments), collection)!;

    private sealed class Sequence<T>(Type type) : CollectionMapping
    {
        protected override void Write(CborWriter writer, object value)
        {
            var items = (ICollection<T>)value;
            // The length precedes the items, so it must equal the number the loop writes.
            writer.WriteStartArray(items.Count);
            foreach (var item in items)
                WriteValue(writer, typeof(T), item);

            writer.WriteEndArray();
        }

        protected override object Sample(int depth)
        {
            var items = type.IsArray ? new List<T>() : (ICollection<T>)Activator.CreateInstance(type, nonPublic: true)!;
            // A null sample fails this test, as happens past the depth limit, and leaves the
            // collection empty. Passing depth + 1 is what ends a type that contains itself.
            if (SampleOf(typeof(T), depth + 1) is T item)
                items.Add(item);
            return type.IsArray ? items.ToArray() : items;
        }

        protected override object Read(CborReader reader)
        {
            // An array cannot grow, so its items gather in a list first. Any other type needs a
            // parameterless constructor, public or not, and it does run, unlike a record's.
            var items = type.IsArray ? new List<T>() : (ICollection<T>)Activator.CreateInstance(type, nonPublic: true)!;
            reader.ReadStartArray();
            while (reader.PeekState() != CborReaderState.EndArray)
                items.Add((T)ReadValue(reader, typeof(T))!);

            reader.ReadEndArray();
            return type.IsArray ? items.ToArray() : items;
        }
    }

    private sealed class Map<TKey, TValue>(Type type) : CollectionMapping where TKey : notnull
    {
        protected override void Write(CborWriter writer, object value)
        {
            var map = (Dictionary<TKey, TValue>)value;
            writer.WriteStartMap(map.Count);
            foreach (var entry in map)
            {
                WriteValue(writer, typeof(TKey), entry.Key);
                WriteValue(writer, typeof(TValue), entry.Value);
            }

            writer.WriteEndMap();
        }

        protected override object Sample(int depth)
        {
            var map = (Dictionary<TKey, TValue>)Activator.CreateInstance(type, nonPublic: true)!;
            // A key cannot be null, so without a sample key the map stays empty; a missing sample
            // value becomes the default.
            if (SampleOf(typeof(TKey), depth + 1) is TKey key)
                map[key] = SampleOf(typeof(TValue), depth + 1) is TValue value ? value : default!;
            return map;
        }

        protected override object Read(CborReader reader)
        {
            var map = (Dictionary<TKey, TValue>)Activator.CreateInstance(type, nonPublic: true)!;
            reader.ReadStartMap();
            // Arguments are evaluated left to right, which matches the key-then-value order of
            // Write. Add throws on a repeated key, and SaveCodec.Decode turns that into a
            // SaveFormatException.
            while (reader.PeekState() != CborReaderState.EndMap)
                map.Add((TKey)ReadValue(reader, typeof(TKey))!, (TValue)ReadValue(reader, typeof(TValue))!);

            reader.ReadEndMap();
            return map;
        }
    }
}
