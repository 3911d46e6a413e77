namespace Velmoria.Engine;

/// <summary>
/// Shows the widgets under it, parents before children and siblings in order. A canvas inside another is a switch for its part
/// of the tree: while it is disabled, that part stays active but is not laid out, drawn, hit or navigated to.
/// </summary>
public sealed class Canvas : Renderer
{
    [Authored] private CanvasMode _mode;

    /// <summary>The camera of a camera or world canvas. Left out, it is the main one.</summary>
    [Authored] private Camera? _camera;

    /// <summary>An inner canvas is drawn by its own sorting order, and is not clipped by the masks above it.</summary>
    [Authored] public bool OverrideSorting { get; set; }

    /// <summary>Whether pointers hit its widgets. An inner canvas decides for itself.</summary>
    [Authored] public bool ReceivesPointer { get; set; } = true;

    public UIRect Rect => Transform as UIRect ?? throw new InvalidOperationException($"The canvas '{Name}' needs a rect.");

    /// <summary>The outermost canvas, which decides the mode, camera and scale for all inside it.</summary>
    public Canvas Root => Transform.Parent?.GetInParent<Canvas>()?.Root ?? this;

    public CanvasMode Mode
    {
        get => Root._mode;
        set => _mode = value;
    }

    /// <summary>Null for an overlay.</summary>
    public Camera? Camera
    {
        get => Mode == CanvasMode.Overlay ? null : Root._camera.OrNull() ?? Camera.Main;
        set => _camera = value;
    }

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Root.Get<ScreenScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(PixelSize) : 1f;

    public override Rect Bounds => Rect.Area.Transformed(Transform.LocalToWorld);

    /// <summary>Whether this draws its widgets itself now, rather than through a canvas above it or not at all.</summary>
    internal bool IsLayer => (OverrideSorting || Root == this) && Rect.IsVisible;

    protected internal override bool IsOverlay => Mode == CanvasMode.Overlay && IsLayer;

    private Vector2 PixelSize => (Vector2)(Camera?.PixelSize ?? Graphics.ScreenSize);

    public Vector2 WorldToScreen(Vector2 point) => Camera?.WorldToScreen(point) ?? point;

    public Vector2 ScreenToWorld(Vector2 point) => Camera?.ScreenToWorld(point) ?? point;

    /// <summary>Makes an outermost overlay or camera canvas cover its screen.</summary>
    internal void FitToScreen()
    {
        if (_mode == CanvasMode.World || Root != this)
            return;

        var (pixels, factor) = (PixelSize, ScaleFactor);
        var view = Camera?.View ?? new Rect(Vector2.Zero, pixels);
        var scale = new Vector2(view.Height / pixels.Y * factor) / (Transform.Parent?.WorldScale ?? Vector2.One);
        Rect.DriveSize(Axis.Horizontal, pixels.X / factor);
        Rect.DriveSize(Axis.Vertical, pixels.Y / factor);
        Rect.Position = view.Min + view.Size * Rect.Pivot;
        if (Rect.LocalScale != scale)
            Rect.LocalScale = scale;
    }

    protected internal override bool IsSeenBy(Camera camera) => IsLayer && Mode switch
    {
        CanvasMode.Camera => camera == Camera,
        CanvasMode.World => camera.Mask.Has(Object.Layer),
        _ => false,
    };

    protected internal override void Draw(DrawList list)
    {
        // The camera may have moved or zoomed since the layout step.
        FitToScreen();
        new CanvasPainter(list, pixelGrid: Mode == CanvasMode.Overlay ? ScaleFactor : null).Paint(this);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Canvases.Add(this);
        FitToScreen();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Canvases.Remove(this);
    }
}
