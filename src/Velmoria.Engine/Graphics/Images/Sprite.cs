namespace Velmoria.Engine;

/// <summary>A small picture in the atlas, of one frame or several. The format is in docs/content/graphics.md.</summary>
public sealed class Sprite : Asset, IAssetContainer
{
    /// <summary>Of a pixel. Keeps rounding at a quad's very edge from reading the empty pixel next door.</summary>
    private const float UvInset = 1f / 128;

    private static Sprite? _pixel;

    /// <summary>A grid of palette letters, with a dot for nothing. Frames stand side by side, with spaces between them.</summary>
    [Authored, ShortForm] private string? _pixels;

    /// <summary>A PNG file in place of a grid.</summary>
    [Authored] private ContentFile? _file;

    /// <summary>Another sprite to start from, in place of a grid. Its glow, pivot, border and frame rate carry over.</summary>
    [Authored] private Sprite? _from;

    /// <summary>Keeps only this frame, counted from 0.</summary>
    [Authored] private int? _frame;

    [Authored] private Mirror _mirror;

    /// <summary>Degrees counter-clockwise: 90, 180 or 270.</summary>
    [Authored] private int _turn;

    [Authored] private LetterSwap? _swap;

    /// <summary>The letter of a line drawn around the picture, which makes it a pixel larger on each side.</summary>
    [Authored] private string? _outline;

    /// <summary>The letters that glow, or "*" for all.</summary>
    [Authored] private string? _glow;

    /// <summary>The point that sits on the object, from (0, 0) at the bottom left to (1, 1). The middle if left out.</summary>
    [Authored] private Vector2? _pivot;

    /// <summary>Pixels that nine-slicing keeps unstretched: one number for all sides, or left, bottom, right and top.</summary>
    [Authored] private List<int>? _border;

    /// <summary>Frames a second at which a sprite renderer plays it. With none, it shows the first frame.</summary>
    [Authored] private float? _fps;

    private SpriteRecipe? _recipe;
    private PixelImage _image = null!;
    private Sprite[] _frames = [];

    /// <summary>The bottom left of its pixels in the texture, which may grow.</summary>
    private Int2 _corner;

    /// <summary>The texture's size when <see cref="_uv"/> was worked out.</summary>
    private Int2 _uvFor;

    private Rect _uv;

    /// <summary>A single white pixel, to be scaled up and painted by a shader.</summary>
    public static Sprite Pixel => _pixel ??= Create(1, 1, [Color32.White]);

    [Authored] public float PixelsPerUnit { get; private set; } = 100;

    public int Width => _image.Width;

    public int Height => _image.Height;

    /// <summary>In rows from the bottom left.</summary>
    public ReadOnlySpan<Color32> Pixels => _image.Pixels;

    /// <summary>The page of the atlas that holds it.</summary>
    public Texture Texture { get; private set; } = null!;

    /// <summary>Its place in the texture, from 0 to 1.</summary>
    public Rect Uv => Texture.Size == _uvFor ? _uv : MeasureUv();

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 Pivot => _pivot ?? new Vector2(0.5f);

    /// <summary>Pixels: left, bottom, right, top.</summary>
    public Vector4 Border { get; private set; }

    /// <summary>Each frame as a still sprite. A sprite of one frame lists itself.</summary>
    public IReadOnlyList<Sprite> Frames => _frames;

    public bool HasAccents { get; private set; }

    /// <summary>Makes a sprite of pixels in rows from the bottom left. Its room in the atlas is never given back.</summary>
    public static Sprite Create(int width, int height, Color32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        return new Sprite().Place(new PixelImage(width, height, pixels), null);
    }

    /// <summary>The frame that shows at a time, by the sprite's own frame rate.</summary>
    public Sprite FrameAt(double seconds) => _fps > 0 ? _frames[(int)(Math.Abs(seconds) * _fps.Value % _frames.Length)] : this;

    Asset? IAssetContainer.FindPart(string name) => int.TryParse(name, out int index) ? _frames.ElementAtOrDefault(index) : null;

    protected internal override void OnLoaded()
    {
        if (_file is not null)
        {
            PixelImage image = PixelImage.Load(_file);
            Place(image, _glow is null ? null : image);
            return;
        }

        if (_from is not null)
            Inherit(_from);
        _recipe = new SpriteRecipe(_pixels, _from?._recipe, _frame, _mirror, _turn, _swap, _outline);
        List<LetterGrid> grids = _recipe.Frames();
        if (grids is [var only])
            Place(only.Paint(), only.PaintOnly(_glow));
        else
            PlaceFrames(grids);
    }

    private void Inherit(Sprite original)
    {
        // Assets load after those that they name, unless they name each other.
        if (original._frames.Length == 0)
            throw new ContentException($"The sprite {Name} starts from itself.");

        _glow ??= _swap is { } swap && original._glow is { } glow ? string.Concat(glow.Select(swap.Apply)) : original._glow;
        _pivot ??= original._pivot;
        _border ??= original._border;
        _fps ??= original._fps;
    }

    private void PlaceFrames(List<LetterGrid> grids)
    {
        _frames = [.. grids.Select(CreateFrame)];
        Sprite first = _frames[0];
        (_image, Texture, _corner, Bounds, Border) = (first._image, first.Texture, first._corner, first.Bounds, first.Border);
        HasAccents = Array.Exists(_frames, frame => frame.HasAccents);
    }

    private Sprite CreateFrame(LetterGrid grid, int index) => new Sprite
    {
        Name = $"{Name}/{index}",
        PixelsPerUnit = PixelsPerUnit,
        _recipe = new SpriteRecipe(null, _recipe, index, Mirror.None, 0, null, null),
        _glow = _glow,
        _pivot = _pivot,
        _border = _border,
    }.Place(grid.Paint(), grid.PaintOnly(_glow));

    private Sprite Place(PixelImage image, PixelImage? accents)
    {
        (Texture, _corner) = SpriteAtlas.Add(image, accents);
        _image = image;
        _frames = [this];
        HasAccents = accents is not null;

        var size = new Vector2(image.Width, image.Height);
        Bounds = Rect.FromCorners(-Pivot * size / PixelsPerUnit, (Vector2.One - Pivot) * size / PixelsPerUnit);
        Border = _border switch
        {
            null => Vector4.Zero,
            [var all] => new Vector4(all),
            [var left, var bottom, var right, var top] => new Vector4(left, bottom, right, top),
            _ => throw new ContentException("A border is one number, or four: left, bottom, right, top."),
        };
        return this;
    }

    private Rect MeasureUv()
    {
        var min = new Vector2(_corner.X, _corner.Y);
        var size = new Vector2(_image.Width, _image.Height);
        var inset = new Vector2(UvInset);
        var page = new Vector2(Texture.Width, Texture.Height);
        _uv = Rect.FromCorners((min + inset) / page, (min + size - inset) / page);
        _uvFor = Texture.Size;
        return _uv;
    }
}
