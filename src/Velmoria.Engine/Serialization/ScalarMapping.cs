/*
 * Converts scalar values to and from CBOR through a pair of delegates for each type, kept in a
 * table that small factory helpers fill once. TryCreate looks a type up there, or wraps the entry
 * of an enum's underlying number in a new mapping. The overrides pass boxed values on to the
 * delegates, which cast them to the exact type.
 */
using System.Formats.Cbor;

namespace Velmoria.Engine;

/// <summary>Stores numbers, enums, flags, text and times.</summary>
[KeptAcrossLaunches]
internal sealed class ScalarMapping(Action<CborWriter, object> write, Func<CborReader, object> read, object sample)
    : SaveMapping
{
    /// <summary>The two highest bits of a stored date hold its kind.</summary>
    private const int DateKindShift = 62;

    /// <summary>
    /// ulong has its own entry because its upper half does not fit the signed 64-bit form that the
    /// Integer entries share.
    /// </summary>
    private static readonly Dictionary<Type, ScalarMapping> ByType = new([
        Map<bool>((writer, value) => writer.WriteBoolean(value), reader => reader.ReadBoolean()),
        Map<string>((writer, value) => writer.WriteTextString(value), reader => reader.ReadTextString()),
        Map<float>((writer, value) => writer.WriteSingle(value), reader => reader.ReadSingle()),
        Map<double>((writer, value) => writer.WriteDouble(value), reader => reader.ReadDouble()),
        Map<decimal>((writer, value) => writer.WriteDecimal(value), reader => reader.ReadDecimal()),
        Map<ulong>((writer, value) => writer.WriteUInt64(value), reader => reader.ReadUInt64()),
        Map<TimeSpan>((writer, value) => writer.WriteInt64(value.Ticks), reader => new TimeSpan(reader.ReadInt64())),
        Map<DateTime>(WriteDate, ReadDate),
        Integer<sbyte>(), Integer<byte>(), Integer<short>(), Integer<ushort>(), Integer<char>(),
        Integer<int>(), Integer<uint>(), Integer<long>(),
    ]);

    public static IEnumerable<Type> Types => ByType.Keys;

    /// <summary>
    /// Null means that the type is neither an enum nor in the table.
    /// </summary>
    public static ScalarMapping? TryCreate(Type type) => type.IsEnum ? ForEnum(type) : ByType.GetValueOrDefault(type);

    protected override void Write(CborWriter writer, object value) => write(writer, value);

    protected override object Read(CborReader reader) => read(reader);

    protected override object Sample(int depth) => sample;

    private static ScalarMapping ForEnum(Type type)
    {
        // A boxed enum unboxes as its underlying number.
        var number = ByType[type.GetEnumUnderlyingType()];
        return new ScalarMapping(number.Write, reader => Enum.ToObject(type, number.Read(reader)), Enum.ToObject(type, 0));
    }

    private static KeyValuePair<Type, ScalarMapping> Map<T>(Action<CborWriter, T> write, Func<CborReader, T> read)
        where T : notnull =>
        new(typeof(T), new ScalarMapping(
            (writer, value) => write(writer, (T)value), reader => read(reader), typeof(T) == typeof(string) ? "" : default(T)!));

    /// <summary>
    /// The checked conversion throws on a stored number that T cannot hold: 300 read as a byte
    /// fails instead of wrapping to 44.
    /// </summary>
    private static KeyValuePair<Type, ScalarMapping> Integer<T>() where T : IBinaryInteger<T> =>
        Map<T>((writer, value) => writer.WriteInt64(long.CreateChecked(value)), reader => T.CreateChecked(reader.ReadInt64()));

    /// <summary>
    /// Ticks stay below 2^62, so the kind fits above them. Utc is 1 and sets bit 62. Local is 2 and
    /// sets bit 63, which is why the number is stored unsigned.
    /// </summary>
    private static void WriteDate(CborWriter writer, DateTime date) =>
        writer.WriteUInt64((ulong)date.Ticks | ((ulong)date.Kind << DateKindShift));

    private static DateTime ReadDate(CborReader reader)
    {
        var bits = reader.ReadUInt64();
        // The mask keeps the low 62 bits as ticks, and the shift leaves just the kind.
        return new DateTime((long)(bits & ((1UL << DateKindShift) - 1)), (DateTimeKind)(bits >> DateKindShift));
    }
}
