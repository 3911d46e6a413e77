/*
 * Draws a sprite or a flat colour as stretched, sliced or tiled quads, cut down to a filled share,
 * or as wedges swept round the centre. Widget.CurrentMesh calls OnDrawing first, which stores the
 * current frame and marks the mesh dirty if it differs, and then BuildMesh if the mesh is dirty or
 * the area has changed. BuildMesh reads that stored frame, so the order matters. Part turns shares
 * from 0 to 1 into positions and texture coordinates alike.
 */
namespace Velmoria.Engine;

/// <summary>Shows a sprite or, without one, a plain rectangle of colour.</summary>
public class Image : Widget, ILayoutSource
{
    private const int MaxTiles = 4096;
    private static readonly Rect Whole = new(0f, 0f, 1f, 1f);

    [Authored, ShortForm] private Sprite? _sprite;
    [Authored] private ImageMode _mode;

    /// <summary>Canvas units to a pixel of the sprite: sets the size of borders and tiles, and the natural size.</summary>
    [Authored] private float _pixelSize = 1f;

    /// <summary>A simple image keeps its proportions, as large as fits.</summary>
    [Authored] private bool _keepAspect;

    /// <summary>Off, a sliced image is only its frame.</summary>
    [Authored] private bool _fillCenter = true;

    [Authored] private FillOrigin _fillFrom;

    /// <summary>The share that is shown, from 0 to 1.</summary>
    [Authored] private float _fillAmount = 1f;

    /// <summary>
    /// The frame that OnDrawing picked last. The sprite setters need not mark the mesh dirty, as a
    /// change shows up here before the next draw.
    /// </summary>
    private Sprite? _frame;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            // Swapping two sprites of equal size asks for no new layout.
            var sizeBefore = NaturalSize;
            _sprite = value;
            if (NaturalSize != sizeBefore)
                SetLayoutDirty();
        }
    }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public float FillAmount
    {
        get => _fillAmount;
        // NaN fails the comparison and becomes 0, as negative values do.
        set => SetMeshValue(ref _fillAmount, value > 0f ? MathF.Min(value, 1f) : 0f);
    }

    /// <summary>The sprite's size in canvas units.</summary>
    public Vector2 NaturalSize => _sprite is null ? Vector2.Zero : SizeOf(_sprite);

    protected internal override bool SnapsToPixels => !IsPartlyRound;

    private bool IsPartlyRound => _fillAmount < 1f && _fillFrom is FillOrigin.Clockwise or FillOrigin.CounterClockwise;

    public LayoutSize Measure(Axis axis) => new(0f, NaturalSize.Along(axis));

    protected override void OnDrawing() => SetMeshValue(ref _frame, (OverrideSprite ?? _sprite)?.FrameAt(Time.RealElapsed));

    protected override void BuildMesh(DrawList mesh)
    {
        var area = Rect.Area;
        if (area.IsEmpty || _fillAmount <= 0f)
            return;

        mesh.Use(Material, _frame?.Texture);
        // Without a frame, even a sliced or tiled image goes this way.
        if (_frame is null || _mode == ImageMode.Simple || (_mode == ImageMode.Automatic && _frame.Border == Vector4.Zero))
            AddSimple(mesh, _keepAspect && _frame is not null ? Fitted(area, SizeOf(_frame)) : area, _frame?.Uv ?? Whole);
        else if (_mode == ImageMode.Tiled)
            AddTiles(mesh, Part(area, FilledShare()), _frame);
        else
            mesh.AddSliced(_frame, Part(area, FilledShare()), WholePixels(_pixelSize), Color, _fillCenter);
    }

    /// <summary>
    /// For an area from 10 with width 200, a share from 0.75 with width 0.25 gives 160 and 50.
    /// </summary>
    private static Rect Part(Rect area, Rect share) => new(area.Min + share.Min * area.Size, share.Size * area.Size);

    private Vector2 SizeOf(Sprite sprite) => new Vector2(sprite.Width, sprite.Height) * _pixelSize;

    private Rect Fitted(Rect area, Vector2 proportions)
    {
        // The smaller ratio wins: a 50 by 50 sprite in 200 by 100 scales by 2, not 4. The pivot
        // then shares out the spare 100 of width, half to each side at 0.5.
        var size = proportions * MathF.Min(area.Width / proportions.X, area.Height / proportions.Y);
        return new Rect(area.Min + (area.Size - size) * Rect.Pivot, size);
    }

    /// <summary>
    /// Round origins give the whole. A partly filled simple image has gone to AddWedges by then,
    /// while tiled and sliced ones show in full at any amount above 0.
    /// </summary>
    private Rect FilledShare() => _fillFrom switch
    {
        FillOrigin.Left => Whole with { Width = _fillAmount },
        FillOrigin.Right => Whole with { X = 1f - _fillAmount, Width = _fillAmount },
        FillOrigin.Bottom => Whole with { Height = _fillAmount },
        FillOrigin.Top => Whole with { Y = 1f - _fillAmount, Height = _fillAmount },
        _ => Whole,
    };

    private void AddSimple(DrawList mesh, Rect area, Rect uv)
    {
        if (IsPartlyRound)
        {
            AddWedges(mesh, area, uv);
            return;
        }

        var share = FilledShare();
        // Position and texture are cut by the same share, so the sprite is cropped and not
        // squeezed.
        mesh.AddQuad(Part(area, share), Part(uv, share), share, Color);
    }

    /// <summary>Sweeps in eighths of a turn, so that the rim of each wedge lies along one side of the rectangle.</summary>
    private void AddWedges(DrawList mesh, Rect area, Rect uv)
    {
        const float eighth = 1f / 8f;
        // A fill of 0.3 gives wedges ending at 0.125, 0.25 and 0.3. Steps of an eighth are exact
        // in floating point, so the corners are met without drift.
        for (var turn = 0f; turn < _fillAmount; turn += eighth)
            mesh.AddTriangle(At(new Vector2(0.5f)), At(Rim(turn)), At(Rim(MathF.Min(turn + eighth, _fillAmount))));

        Vertex At(Vector2 share) => new(area.Min + share * area.Size, uv.Min + share * uv.Size, Color, share);
    }

    private Vector2 Rim(float turn)
    {
        // Sine goes to x and cosine to y, so turn 0 points up. Dividing by the larger part pushes
        // the point out to the square's edge: clockwise, 0.125 lands on the corner (1, 1).
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (_fillFrom == FillOrigin.Clockwise ? 1f : -1f));
        return new Vector2(0.5f) + new Vector2(x, y) * 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }

    private void AddTiles(DrawList mesh, Rect area, Sprite sprite)
    {
        // The floor keeps the steps of both loops above zero, or they would not end.
        var tile = Vector2.Max(SizeOf(sprite), new Vector2(0.001f));
        // Too many tiles are made larger, not dropped: 10 by 10 tiles in 1000 by 1000 would be
        // 10000, so they grow by 1.5625 to make 64 by 64.
        tile *= MathF.Max(1f, MathF.Sqrt(area.Width * area.Height / (tile.X * tile.Y * MaxTiles)));
        for (var y = 0f; y < area.Height; y += tile.Y)
        {
            for (var x = 0f; x < area.Width; x += tile.X)
            {
                var corner = new Vector2(x, y);
                // The last tile of a row or column is cut at the edge: at 25 wide with tiles of
                // 10, it is 5 wide and shows half the sprite.
                var size = Vector2.Min(tile, area.Size - corner);
                var local = new Rect(corner / area.Size, size / area.Size);
                mesh.AddQuad(Part(area, local), Part(sprite.Uv, new Rect(Vector2.Zero, size / tile)), local, Color);
            }
        }
    }
}
