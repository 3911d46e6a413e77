namespace Velmoria.Presentation;

/// <summary>Sizes the view so that a pixel of art is a whole number of screen pixels.</summary>
/// <remarks>
/// The starfield and the celestial bodies are drawn at the art's resolution into textures a little larger than the view,
/// which slide by less than a pixel so that slow motion stays smooth.
/// </remarks>
[ExecutionOrder(CameraRig.Order + 50)]
public sealed class Pixelify : Component
{
    private const int Base2 = 2;

    [Authored] private Camera _mainCam = null!;
    [Authored] private Camera _celestialObjectsCamera = null!;
    [Authored] private Camera _glowCamera = null!;
    [Authored] private Camera _grabPassCamera = null!;
    [Authored] private RenderTexture _backgroundRenderTexture = null!;
    [Authored] private RenderTexture _celestialObjectsRenderTexture = null!;
    [Authored] private Material _starfield = null!;

    /// <summary>Shows the celestial texture across the view.</summary>
    [Authored] private Material _celestialObjectsRender = null!;

    [Authored] private ScreenScaler _celestialObjectsCanvasScaler = null!;
    [Authored] private FloatingPointOrigin _floatingPointOrigin = null!;
    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;

    /// <summary>The shorter sides of the view that the starfield scrolls for each unit flown.</summary>
    [Authored] private float _starfieldMotionFactor;

    /// <summary>The pixels of art along the shorter side that the zoom aims for.</summary>
    [Authored] private int _defaultHeight = 216;

    /// <summary>Pixels to a unit.</summary>
    [Authored] private int _ppu = 100;

    [Authored] private float _oneIntegerZoomBelowInchesThreshold = 11f;
    [Authored] private float _twoIntegerZoomBelowInchesThreshold = 5f;

    /// <summary>These always have the default size.</summary>
    [Authored] private VirtualCamera[] _scaledVCams = [];

    [Authored] private Int2 _extraPixelsForSubpixelMovement = new(2, 2);

    private Int2 _screenSize;
    private Int2 _visiblePixelResolution;
    private Int2 _defaultPixelResolution;
    private Vector2 _defaultOrthographicSizes;

    /// <summary>The steps of zoom that the player took away.</summary>
    public int IntegerZoomOut { get; set; }

    /// <summary>Whether the background follows the camera's zoom, rather than staying at its default size.</summary>
    public bool ScaleBackgroundDynamically { get; set; }

    public Vector2 StarfieldTextureOffset { get; private set; }

    public Vector2 StarfieldTextureScale { get; private set; } = Vector2.One;

    /// <summary>Half of the default view's shorter side, in units.</summary>
    public float DefaultMinOrthographicSize => MathF.Min(_defaultOrthographicSizes.X, _defaultOrthographicSizes.Y);

    public Int2 DefaultPixelResolutionWithExtraPixels => _defaultPixelResolution + _extraPixelsForSubpixelMovement;

    public Int2 DynamicPixelResolutionWithExtraPixels => _visiblePixelResolution + _extraPixelsForSubpixelMovement;

    /// <summary>Small screens are zoomed in further.</summary>
    public int GetZoomIncrementBasedOnScreenSize()
    {
        float inches = Math.Min(Screen.Width, Screen.Height) / Screen.Dpi;
        return inches <= _twoIntegerZoomBelowInchesThreshold ? 2 : inches <= _oneIntegerZoomBelowInchesThreshold ? 1 : 0;
    }

    public void ResetResolutions()
    {
        _screenSize = Screen.Size;
        _mainCam.ResetAspect();
        _defaultOrthographicSizes = GetPixelPerfectOrthographicSizes();
        SetVisiblePixelResolution(1f);
        _defaultPixelResolution = _visiblePixelResolution;
        foreach (var camera in _scaledVCams)
            camera.Size = _defaultOrthographicSizes.Y;

        ResizeTextures(includingBackground: true);
        _celestialObjectsCanvasScaler.ReferenceResolution = AsVector(_defaultPixelResolution);
        _starfield.Values.Set(StarfieldShaderParams.PixelSize, AsVector(DefaultPixelResolutionWithExtraPixels));
    }

    protected override void OnCreated() => ResetResolutions();

    protected override void OnFrame()
    {
        // A window can be dragged to another size at any time.
        if (Screen.Size != _screenSize)
            ResetResolutions();
    }

    protected override void OnLateFrame()
    {
        CopyView(_glowCamera);
        CopyView(_grabPassCamera);
        SetVisiblePixelResolution(_mainCam.Size / _defaultOrthographicSizes.Y);
        ResizeTextures(ScaleBackgroundDynamically);
        SlideStarfield();
        SlideCelestialObjects();
    }

    private static Vector2 AsVector(Int2 pixels) => new(pixels.X, pixels.Y);

    private Vector2 GetPixelPerfectOrthographicSizes()
    {
        var screen = Vector2.Max(AsVector(Screen.Size), Vector2.One);
        int baseZoom = Math.Max(Maths.RoundToInt(MathF.Min(screen.X, screen.Y) / _defaultHeight), 1);
        int zoom = Math.Max(GetZoomIncrementBasedOnScreenSize() + baseZoom - IntegerZoomOut, 1);
        return screen / (2f * _ppu * zoom);
    }

    private void SetVisiblePixelResolution(float scaling) =>
        _visiblePixelResolution = Int2.Round(_defaultOrthographicSizes * _ppu * 2f * scaling);

    private void CopyView(Camera camera)
    {
        camera.Size = _mainCam.Size;
        camera.Aspect = _mainCam.Aspect;
        camera.Transform.Position = _mainCam.Transform.Position;
    }

    private void ResizeTextures(bool includingBackground)
    {
        var (width, height) = DynamicPixelResolutionWithExtraPixels;
        if (includingBackground)
            _backgroundRenderTexture.Resize(width, height);

        // Even sides put the middle between two pixels, and so the pixels on the world's own grid.
        _celestialObjectsRenderTexture.Resize(
            MathUtilities.RoundWithBase(width, Base2), MathUtilities.RoundWithBase(height, Base2));
    }

    // Snapped toward zero, so that the remainder left for the texture's offset takes the sign of the motion.
    private void SlideStarfield()
    {
        var (cx, cy) = ((float)DefaultPixelResolutionWithExtraPixels.X, (float)DefaultPixelResolutionWithExtraPixels.Y);

        // The true position, so that an origin shift does not make the stars jump.
        var position = _mainCam.Transform.Position + _floatingPointOrigin.DeltaOrigin;
        var scrolled = _aspectOrientationSystem.IsLandscape
            ? new Vector2(position.X * _starfieldMotionFactor / (cx / cy), position.Y * _starfieldMotionFactor)
            : new Vector2(position.X * _starfieldMotionFactor, position.Y * _starfieldMotionFactor / (cy / cx));
        var snapped = new Vector2(
            MathUtilities.FloorWithBase(scrolled.X, 1f / cx), MathUtilities.FloorWithBase(scrolled.Y, 1f / cy));
        _starfield.Values.Set(StarfieldShaderParams.Position, snapped);

        var remainder = scrolled - snapped;
        var screen = Vector2.Max(AsVector(Screen.Size), Vector2.One);
        StarfieldTextureOffset = new Vector2(
            MathUtilities.FloorWithBase(remainder.X, 1f / screen.X), MathUtilities.FloorWithBase(remainder.Y, 1f / screen.Y));
        StarfieldTextureScale = AsVector(_defaultPixelResolution) / new Vector2(cx, cy);
    }

    // The camera covers the extra pixels too: if a texel were not exactly a pixel of art, planets would shimmer.
    private void SlideCelestialObjects()
    {
        var position = _mainCam.Transform.Position;
        var snapped = AsVector(Int2.Round(position * _ppu)) / _ppu;
        var covered = AsVector(_celestialObjectsRenderTexture.Size) / _ppu;
        _celestialObjectsCamera.Transform.Position = snapped;
        _celestialObjectsCamera.Size = covered.Y / 2f;
        _celestialObjectsCamera.Aspect = covered.X / covered.Y;

        var view = _mainCam.View.Size;
        _celestialObjectsRender.TextureScale = view / covered;
        _celestialObjectsRender.TextureOffset = ((covered - view) / 2f + position - snapped) / covered;
    }
}
