/*
 * Holds a colour in four bytes, converts it to and from Color, and multiplies two colours channel
 * by channel.
 */
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>A colour as four bytes, the way textures and vertices hold it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static Color32 White => new(255, 255, 255);

    public static implicit operator Color32(Color color) => Unsafe.BitCast<uint, Color32>(color.Pack());

    public static implicit operator Color(Color32 color) => Color.FromBytes(color.R, color.G, color.B, color.A);

    public static Color32 operator *(Color32 a, Color32 b) =>
        new(Multiply(a.R, b.R), Multiply(a.G, b.G), Multiply(a.B, b.B), Multiply(a.A, b.A));

    public override string ToString() => ((Color)this).ToString();

    /// <summary>
    /// Adding 127 rounds to the nearest: 100 * 101 gives 40, not 39. 255 leaves the other factor
    /// unchanged.
    /// </summary>
    private static byte Multiply(byte a, byte b) => (byte)((a * b + 127) / 255);
}
