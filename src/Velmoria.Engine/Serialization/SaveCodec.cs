using System.Buffers.Binary;
using System.Formats.Cbor;
using System.Reflection;

namespace Velmoria.Engine;

/// <summary>
/// Turns a tree of <see cref="SavedAttribute">saved</see> records, lists, sets, arrays, maps and plain values into CBOR and back.
/// Members are matched by name. No constructor or initialiser runs, so a member that the bytes lack is null or zero.
/// </summary>
/// <remarks>
/// A checksum follows the value. Since unknown members are ignored, one flipped bit in a name would otherwise load
/// as a sound record with a hole in it.
/// </remarks>
public static class SaveCodec
{
    /// <summary>The deepest nesting that is written or read.</summary>
    public const int MaxDepth = 64;

    /// <summary>The longest save that is written or read, in bytes.</summary>
    public const int MaxLength = 16 << 20;

    private const byte ChecksumHeader = 0x1A; // CBOR's 32-bit unsigned integer: the file stays a valid CBOR sequence.
    private const int ChecksumLength = 5;

    /// <exception cref="InvalidOperationException">It holds a type that cannot be saved, or a cycle.</exception>
    public static byte[] Encode<T>(T value) where T : notnull
    {
        var writer = new CborWriter(CborConformanceMode.Lax);
        SaveMapping.WriteValue(writer, typeof(T), value);
        return writer.BytesWritten + ChecksumLength <= MaxLength
            ? AppendChecksum(writer.Encode())
            : throw new InvalidOperationException("The record is too large to save.");
    }

    /// <summary>The concrete types marked as saved.</summary>
    public static IEnumerable<Type> SavedTypes(IEnumerable<Assembly> assemblies) => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => type.IsDefined(typeof(SavedAttribute), inherit: false) && !type.IsAbstract && !type.ContainsGenericParameters);

    /// <summary>
    /// Writes a made-up record of the type and reads it back, so that the first real save of it finds its code compiled. It
    /// touches nothing but what it makes, so any thread may do it.
    /// </summary>
    public static void Rehearse(Type type)
    {
        if (SaveMapping.SampleOf(type, depth: 0) is not { } sample)
            return;

        var writer = new CborWriter(CborConformanceMode.Lax);
        SaveMapping.WriteValue(writer, type, sample);
        SaveMapping.ReadValue(new CborReader(writer.Encode(), CborConformanceMode.Lax), type);
    }

    /// <exception cref="SaveFormatException">The bytes do not hold a <typeparamref name="T"/>.</exception>
    public static T Decode<T>(ReadOnlyMemory<byte> bytes) where T : notnull
    {
        var reader = new CborReader(RemoveChecksum(bytes), CborConformanceMode.Lax);
        try
        {
            var value = SaveMapping.ReadValue(reader, typeof(T)) ?? throw new SaveFormatException("The save holds no record.");
            return reader.BytesRemaining == 0 ? (T)value : throw new SaveFormatException("Stray bytes follow the record.");
        }
        catch (Exception failure) when (failure is not SaveFormatException)
        {
            throw new SaveFormatException($"The save is damaged: {failure.GetBaseException().Message}", failure);
        }
    }

    internal static byte[] AppendChecksum(ReadOnlySpan<byte> body)
    {
        byte[] bytes = [.. body, ChecksumHeader, 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt32BigEndian(bytes.AsSpan(body.Length + 1), Checksum(body));
        return bytes;
    }

    internal static ReadOnlyMemory<byte> RemoveChecksum(ReadOnlyMemory<byte> bytes)
    {
        if (bytes.Length is <= ChecksumLength or > MaxLength)
            throw new SaveFormatException($"A save cannot be {bytes.Length} bytes long.");

        var body = bytes[..^ChecksumLength];
        var trailer = bytes.Span[^ChecksumLength..];
        return trailer[0] == ChecksumHeader && BinaryPrimitives.ReadUInt32BigEndian(trailer[1..]) == Checksum(body.Span)
            ? body
            : throw new SaveFormatException("The save is damaged: its checksum is wrong.");
    }

    private static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        var sum = uint.MaxValue;
        foreach (var value in bytes)
            sum = BitOperations.Crc32C(sum, value);

        return ~sum;
    }
}
