/*
 * Decodes an image file into four-byte pixels and flips its rows, reporting a failed read or
 * decoding as a ContentException that names the file.
 */
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Velmoria.Engine;

/// <summary>Plain pixels, in rows from the bottom left.</summary>
internal sealed record PixelImage(int Width, int Height, Color32[] Pixels)
{
    public static PixelImage Load(ContentFile file)
    {
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(file.ReadBytes(), ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            throw new ContentException($"{Path.GetFileName(file.Path)} cannot be read as an image: {error.Message}");
        }

        // Views the decoded bytes as pixels without copying, which relies on Color32 being exactly
        // R, G, B and A in that order.
        ReadOnlySpan<Color32> topDown = MemoryMarshal.Cast<byte, Color32>(image.Data.AsSpan());
        var pixels = new Color32[topDown.Length];
        // In an image three rows high, row 0 goes to row 2.
        for (int y = 0; y < image.Height; y++)
            topDown.Slice(y * image.Width, image.Width).CopyTo(pixels.AsSpan((image.Height - 1 - y) * image.Width));
        return new PixelImage(image.Width, image.Height, pixels);
    }
}
