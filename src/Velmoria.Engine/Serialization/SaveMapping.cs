using System.Collections.Concurrent;
using System.Formats.Cbor;

namespace Velmoria.Engine;

/// <summary>How the values of one exact type are written as CBOR and read back.</summary>
[KeptAcrossLaunches]
internal abstract class SaveMapping
{
    /// <summary>The registered tag for "a type name and its value", used where the declared type does not tell.</summary>
    private const CborTag Typed = (CborTag)27;

    /// <summary>Records nest deeper than this only in the rare save; a sample stops there.</summary>
    private const int SampleDepth = 8;

    private static readonly ConcurrentDictionary<Type, SaveMapping> Known = new();

    public static void WriteValue(CborWriter writer, Type declared, object? value)
    {
        if (writer.CurrentDepth >= SaveCodec.MaxDepth - SavedTypeNames.MaxDepth)
            throw new InvalidOperationException("The record is nested too deeply to save, or refers to itself.");

        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        var type = value.GetType();
        if (type == declared || type == Nullable.GetUnderlyingType(declared))
        {
            For(type).Write(writer, value);
            return;
        }

        writer.WriteTag(Typed);
        writer.WriteStartArray(2);
        SavedTypeNames.Write(writer, type);
        For(type).Write(writer, value);
        writer.WriteEndArray();
    }

    public static object? ReadValue(CborReader reader, Type declared)
    {
        CheckDepth(reader);
        var underlying = Nullable.GetUnderlyingType(declared);
        switch (reader.PeekState())
        {
            case CborReaderState.Null when !declared.IsValueType || underlying is not null:
                reader.ReadNull();
                return null;
            case CborReaderState.Tag when reader.PeekTag() == Typed:
                return ReadTyped(reader, underlying ?? declared);
            default:
                return For(underlying ?? declared).Read(reader);
        }
    }

    /// <summary>
    /// A made-up value of the type, with one item in each collection, or null when there is none to make. No constructor of the
    /// type runs, so making one has no effect on anything else.
    /// </summary>
    public static object? SampleOf(Type type, int depth)
    {
        if (depth > SampleDepth)
            return null;
        try
        {
            return For(Nullable.GetUnderlyingType(type) ?? type).Sample(depth);
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or MissingMethodException)
        {
            // An abstract or unsaved type is written only as what it is at run time.
            return null;
        }
    }

    protected abstract void Write(CborWriter writer, object value);

    protected abstract object? Sample(int depth);

    protected abstract object Read(CborReader reader);

    /// <summary>Passes over a value. The reader's own skipping would follow any depth of nesting.</summary>
    protected static void Skip(CborReader reader)
    {
        var depth = reader.CurrentDepth;
        do
        {
            CheckDepth(reader);
            while (reader.PeekState() == CborReaderState.Tag)
                reader.ReadTag();

            SkipToken(reader);
        }
        while (reader.CurrentDepth > depth);
    }

    private static void SkipToken(CborReader reader)
    {
        switch (reader.PeekState())
        {
            case CborReaderState.StartArray:
                reader.ReadStartArray();
                break;
            case CborReaderState.EndArray:
                reader.ReadEndArray();
                break;
            case CborReaderState.StartMap:
                reader.ReadStartMap();
                break;
            case CborReaderState.EndMap:
                reader.ReadEndMap();
                break;
            default:
                reader.SkipValue();
                break;
        }
    }

    private static void CheckDepth(CborReader reader)
    {
        if (reader.CurrentDepth > SaveCodec.MaxDepth)
            throw new SaveFormatException("The save is nested too deeply.");
    }

    private static object ReadTyped(CborReader reader, Type declared)
    {
        reader.ReadTag();
        reader.ReadStartArray();
        var type = SavedTypeNames.Read(reader);
        if (!type.IsAssignableTo(declared))
            throw new SaveFormatException($"The save holds a {type.Name} where a {declared.Name} belongs.");

        var value = For(type).Read(reader);
        reader.ReadEndArray();
        return value;
    }

    private static SaveMapping For(Type type) => Known.GetOrAdd(type, Create);

    private static SaveMapping Create(Type type) =>
        ScalarMapping.TryCreate(type)
        ?? CollectionMapping.TryCreate(type)
        ?? (SaveMapping?)RecordMapping.TryCreate(type)
        ?? throw new InvalidOperationException($"{type} is not marked [Saved].");
}
