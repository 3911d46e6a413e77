using System.Runtime.InteropServices;
using StbImageWriteSharp;

namespace Velmoria.Engine;

/// <summary>An image for shaders to read. Its pixels stay on the CPU, in rows from the bottom left.</summary>
public class Texture : Asset
{
    /// <summary>A shader value named after a texture with this added is given (1 / width, 1 / height, width, height).</summary>
    public const string TexelSizeSuffix = "_TexelSize";

    private static Texture? _white;

    /// <summary>A single row of these colours.</summary>
    [Authored, ShortForm] private List<Color> _colors = [];

    /// <summary>A grid of palette letters.</summary>
    [Authored] private string? _pixels;

    /// <summary>A PNG file.</summary>
    [Authored] private ContentFile? _file;

    /// <summary>Width and height in pixels, for a texture that begins blank.</summary>
    [Authored] private Int2 _size = new(1, 1);

    private Texture? _original;
    private Color32[]? _data;

    public Texture()
    {
    }

    public Texture(int width, int height, TextureFilter filter = TextureFilter.Nearest)
    {
        Size = new Int2(width, height);
        Filter = filter;
    }

    public static Texture White => _white ??= new Texture(1, 1) { _data = [Color32.White] };

    [Authored] public TextureFilter Filter { get; set; }

    /// <summary>Whether it tiles. Otherwise its edge pixels go on for ever.</summary>
    [Authored] public bool Repeats { get; set; }

    public Int2 Size
    {
        get => Storage._size;
        private protected set => _size = new Int2(Math.Max(value.X, 1), Math.Max(value.Y, 1));
    }

    public int Width => Size.X;

    public int Height => Size.Y;

    public Vector4 TexelSize => new(1f / Width, 1f / Height, Width, Height);

    /// <summary>After writing to these, call <see cref="Apply"/>.</summary>
    public Span<Color32> Pixels => Storage._data ??= Storage.CreatePixels();

    /// <summary>Rises whenever the device's copy goes out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The texture that owns the pixels: itself, unless it came from <see cref="WithFilter"/>.</summary>
    public Texture Storage => _original ?? this;

    /// <summary>The same image with everything but its glowing pixels black.</summary>
    internal Texture? Accents { get; set; }

    public ref Color32 this[int x, int y] => ref Pixels[y * Width + x];

    /// <summary>Makes what was written to the pixels show.</summary>
    public void Apply() => Storage.Version++;

    /// <summary>The same pixels read through another filter. It costs no memory, and batches with others like it.</summary>
    public Texture WithFilter(TextureFilter filter) => new() { _original = Storage, Filter = filter, Repeats = Repeats };

    /// <summary>Frees the device's memory for it until it is next used.</summary>
    public void Release() => Graphics.Release(this);

    /// <summary>
    /// Copies whole rows, from a row up, as a device uploads them. Unlike <see cref="Pixels"/>, it makes no CPU copy of a
    /// texture that can paint its pixels again on demand, such as a page of the sprite atlas.
    /// </summary>
    public void ReadRows(int firstRow, Span<Color32> rows)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(rows.Length % Width, 0);
        Storage.CopyRows(firstRow, rows);
    }

    public byte[] EncodePng()
    {
        var topDown = new byte[Pixels.Length * 4];
        for (int y = 0; y < Height; y++)
            MemoryMarshal.AsBytes(Pixels.Slice(y * Width, Width)).CopyTo(topDown.AsSpan((Height - 1 - y) * Width * 4));

        using var png = new MemoryStream();
        new ImageWriter().WritePng(topDown, Width, Height, ColorComponents.RedGreenBlueAlpha, png);
        return png.ToArray();
    }

    /// <summary>Whether the pixels are held on the CPU now, and not yet to be made when next read.</summary>
    internal bool HoldsPixels => Storage._data is not null;

    internal bool SamplesLike(Texture other) => Storage == other.Storage && Filter == other.Filter && Repeats == other.Repeats;

    /// <summary>Lets go of the CPU's copy, which <see cref="CreatePixels"/> makes again when the pixels are next read.</summary>
    private protected void ForgetPixels() => _data = null;

    /// <summary>The pixels when they are first read. A blank texture starts transparent.</summary>
    private protected virtual Color32[] CreatePixels() => new Color32[Width * Height];

    private protected virtual void CopyRows(int firstRow, Span<Color32> rows) =>
        Pixels.Slice(firstRow * Width, rows.Length).CopyTo(rows);

    protected internal override void OnLoaded()
    {
        PixelImage? image = _file is not null ? PixelImage.Load(_file) : _pixels is not null ? Paint(_pixels) : null;
        if (_colors.Count > 0)
            image = new PixelImage(_colors.Count, 1, [.. _colors.Select(color => (Color32)color)]);

        Size = image is null ? _size : new Int2(image.Width, image.Height);
        _data = image?.Pixels;
    }

    private static PixelImage Paint(string text) => LetterGrid.ParseFrames(text) is [var grid]
        ? grid.Paint()
        : throw new ContentException("A texture has a single frame.");
}
