namespace Velmoria.Engine;

/// <summary>An upright view of the world. The main camera is drawn every frame, any other by <see cref="Render"/>.</summary>
[ExecutionOrder(-1000)] // So that Main is known to every component as it is created.
public sealed class Camera : Component
{
    [Authored] private bool _main;

    private float? _aspect;

    /// <summary>Raised on the main camera just before its frame is drawn. A handler may change the target.</summary>
    public event Action? Rendering;

    /// <summary>Raised on the main camera after its frame is drawn, and before the overlays.</summary>
    public event Action? Rendered;

    public static Camera? Main { get; private set; }

    /// <summary>Half the height of the view, in world units.</summary>
    [Authored] public float Size { get; set; } = 1.08f;

    /// <summary>The layers that it draws.</summary>
    [Authored] public LayerSet Mask { get; set; } = LayerSet.All;

    /// <summary>Whether the target is first filled with the background, or drawn over as it is.</summary>
    [Authored] public bool Clears { get; set; } = true;

    [Authored] public Color Background { get; set; }

    /// <summary>Draws only what glows: see <see cref="GlowMode"/>.</summary>
    [Authored] public bool GlowOnly { get; set; }

    /// <summary>Where it draws. None is the screen.</summary>
    [Authored] public RenderTexture? Target { get; set; }

    /// <summary>Width over height. It follows the target unless it has been set.</summary>
    public float Aspect
    {
        get => _aspect ?? (float)PixelSize.X / PixelSize.Y;
        set => _aspect = value;
    }

    /// <summary>The size of the target.</summary>
    public Int2 PixelSize => Target?.Size ?? Graphics.ScreenSize;

    /// <summary>The part of the world that it sees.</summary>
    public Rect View => Rect.FromCenter(Transform.Position, 2 * Extents);

    private Vector2 Extents => new(Size * Aspect, Size);

    public void MakeMain()
    {
        _main = true;
        if (IsActiveAndEnabled)
            Main = this;
    }

    public void ResetAspect() => _aspect = null;

    /// <summary>The viewport runs from (0, 0) at the bottom left of the view to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - Transform.Position) / (2 * Extents) + new Vector2(0.5f);

    public Vector2 ViewportToWorld(Vector2 point) => Transform.Position + (point - new Vector2(0.5f)) * 2 * Extents;

    public Vector2 WorldToScreen(Vector2 point) => WorldToViewport(point) * (Vector2)PixelSize;

    public Vector2 ScreenToWorld(Vector2 pixel) => ViewportToWorld(pixel / (Vector2)PixelSize);

    /// <summary>Draws into the target now. Overlays are left out.</summary>
    public void Render() => Graphics.Render(this);

    /// <summary>Draws with the before- and after-render calls, but without the overlay canvases.</summary>
    public void RenderFrame()
    {
        Raise(Rendering);
        Render();
        Raise(Rendered);
    }

    protected override void OnEnabled()
    {
        if (_main)
            Main = this;
    }

    protected override void OnDisabled()
    {
        if (Main == this)
            Main = null;
    }

    private static void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception) when (exception is not GraphicsException)
        {
            Log.Exception(exception);
        }
    }
}
