namespace Velmoria.Engine;

/// <summary>
/// Something that cameras draw, by sorting layer and then by sorting order. Renderers that tie are grouped by material, so that
/// they batch, and then drawn in the order in which they were enabled.
/// </summary>
public abstract class Renderer : Component
{
    private Material? _ownMaterial;
    private int _slot = -1;
    private uint _sequence;

    [Authored] public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Higher is in front, within a sorting layer. From -32768 to 32767.</summary>
    [Authored] public int SortingOrder { get; set; }

    /// <summary>The material, shared with whatever else uses it. None is the plain sprite material.</summary>
    [Authored] public Material? Material { get; set; }

    /// <summary>A copy of the material that only this renderer uses, made when first asked for.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
                Material = _ownMaterial = (Material ?? Material.Default).Clone();
            return _ownMaterial;
        }
    }

    /// <summary>This renderer's own shader values, which win over its material's. They can be written in place.</summary>
    public ShaderValues Values { get; } = new();

    /// <summary>The upright world rectangle around what is drawn.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>An overlay is drawn by no camera, but over the finished frame, in screen pixels from the bottom left.</summary>
    protected internal virtual bool IsOverlay => false;

    /// <summary>Whether its texture has glowing accents, for a glow camera to draw.</summary>
    protected internal virtual bool HasAccents => false;

    internal static List<Renderer> Active { get; } = [];

    internal ulong SortKey =>
        (ulong)SortingLayer << 60
        | (ulong)(Math.Clamp(SortingOrder, short.MinValue, short.MaxValue) - short.MinValue) << 44
        | (ulong)((Material?.BatchRank ?? 0) & 0xFFF) << 32
        | _sequence;

    private static uint NextSequence { get; set; }

    public bool IsInside(Camera camera) => Bounds.Overlaps(camera.View);

    protected internal virtual bool IsSeenBy(Camera camera) => camera.Mask.Has(Object.Layer) && IsInside(camera);

    /// <summary>Adds its quads, in world space. Called once for each camera that sees it.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnEnabled()
    {
        _sequence = NextSequence++;
        _slot = Active.Count;
        Active.Add(this);
    }

    protected override void OnDisabled()
    {
        if (_slot < 0)
            return;
        Renderer last = Active[^1];
        Active[_slot] = last;
        last._slot = _slot;
        Active.RemoveAt(Active.Count - 1);
        _slot = -1;
    }
}
