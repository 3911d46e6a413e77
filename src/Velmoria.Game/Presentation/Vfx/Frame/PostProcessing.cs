namespace Velmoria.Presentation;

/// <summary>Composes each frame: starfield, celestial bodies, the scene, glow, lenses, heat haze and fog.</summary>
public sealed class PostProcessing : LazyReference<PostProcessing>
{
    public const int BoxDownPass = 0;
    public const int BoxUpPass = 1;
    public const int ApplyBloomPass = 2;

    /// <summary>In place of <see cref="ApplyBloomPass"/>, it shows the glow and its sources alone.</summary>
    public const int DebugBloomPass = 3;

    [Authored] private Pixelify _pixelify = null!;
    [Authored] private Material _starfield = null!;
    [Authored] private RenderTexture _starfieldRenderTexture = null!;
    [Authored] private Camera _mainCam = null!;
    [Authored] private Camera _grabPassCam = null!;
    [Authored] private Camera _glowCam = null!;
    [Authored] private Camera _celestialObjectsCam = null!;
    [Authored] private Material _scanLines = null!;
    [Authored] private Material _heatHaze = null!;
    [Authored] private Material _fogOfWar = null!;
    [Authored] private Material _grabPass = null!;
    [Authored] private Material _blur = null!;

    /// <summary>How many times the glow is halved, and so how far it spreads. At most 16.</summary>
    [Authored] private int _iterations = 1;

    [Authored] private float _intensity = 1f;

    private readonly RenderTexture[] _textures = new RenderTexture[16];
    private RenderTexture _currentBuffer = null!;
    private RenderTexture _spareBuffer = null!;

    [Authored] public bool IsScanLinesEnabled { get; set; }

    [Authored] public bool IsHeatHazeEnabled { get; set; }

    [Authored] public bool IsFogOfWarEnabled { get; set; }

    [Authored] public bool IsGlowEnabled { get; set; } = true;

    public void RenderCelestialObjectsToRenderTexture() => _celestialObjectsCam.RenderWithoutUI();

    protected override void OnEnabled()
    {
        _mainCam.Rendering += DrawBackdrop;
        _mainCam.Rendered += Finish;
    }

    protected override void OnDisabled()
    {
        _mainCam.Rendering -= DrawBackdrop;
        _mainCam.Rendered -= Finish;
    }

    private static RenderTexture RentScreenBuffer() => RenderTexture.Rent(Screen.Width, Screen.Height);

    private static RenderTexture RentHalfOf(RenderTexture texture) =>
        RenderTexture.Rent(Math.Max(texture.Width / 2, 1), Math.Max(texture.Height / 2, 1));

    private static void Film(Camera camera, RenderTexture target)
    {
        camera.Target = target;
        camera.RenderWithoutUI();
        camera.Target = null;
    }

    private void DrawBackdrop()
    {
        var (width, height) = Screen.Size;
        Shader.Globals.Set(PostProcessShaderParams.ScreenParams, new Vector4(width, height, 1f + 1f / width, 1f + 1f / height));
        _currentBuffer = RentScreenBuffer();
        _spareBuffer = RentScreenBuffer();
        Graphics.Copy(null, _starfieldRenderTexture, _starfield);
        Graphics.Copy(_starfieldRenderTexture, _currentBuffer, _pixelify.StarfieldTextureScale, _pixelify.StarfieldTextureOffset);
        if (IsScanLinesEnabled)
            ApplyPass(_scanLines);
        RenderCelestialObjectsToRenderTexture();
        _mainCam.Target = _currentBuffer;
    }

    private void Finish()
    {
        _mainCam.Target = null;
        if (IsGlowEnabled)
            ApplyGlow();
        ApplyLenses();
        if (IsHeatHazeEnabled)
            ApplyPass(_heatHaze);
        if (IsFogOfWarEnabled)
            ApplyPass(_fogOfWar);
        Graphics.Copy(_currentBuffer, null);
        _currentBuffer.Return();
        _spareBuffer.Return();
    }

    private void ApplyPass(Material material)
    {
        Graphics.Copy(_currentBuffer, _spareBuffer, material);
        (_currentBuffer, _spareBuffer) = (_spareBuffer, _currentBuffer);
    }

    private void ApplyLenses()
    {
        // Two passes over the whole screen are too dear to spend on an empty layer.
        if (!Lens.IsAnyInside(_grabPassCam))
            return;

        Shader.Globals.Set(PostProcessShaderParams.GrabTexture, _currentBuffer);
        Film(_grabPassCam, _spareBuffer);
        Graphics.Copy(_spareBuffer, _currentBuffer, _grabPass);
    }

    private void ApplyGlow()
    {
        // It is about to be blurred, and at full size it would cost a software driver more than the rest of the frame.
        var source = RentHalfOf(_currentBuffer);
        Film(_glowCam, source);
        _blur.Values.Set(PostProcessShaderParams.BackTex, _currentBuffer);
        _blur.Values.Set(PostProcessShaderParams.SourceTex, source);
        _blur.Values.Set(PostProcessShaderParams.Intensity, _intensity);

        int level = 0;
        _textures[0] = Halve(source);
        while (level + 1 < Math.Min(_iterations, _textures.Length) && (level == 0 || _textures[level - 1].Height >= 4))
        {
            _textures[level + 1] = Halve(_textures[level]);
            level++;
        }

        for (; level > 0; level--)
        {
            Graphics.Copy(_textures[level], _textures[level - 1], _blur, BoxUpPass);
            _textures[level].Return();
        }

        Graphics.Copy(_textures[0], _spareBuffer, _blur, ApplyBloomPass);
        (_currentBuffer, _spareBuffer) = (_spareBuffer, _currentBuffer);
        _textures[0].Return();
        source.Return();
    }

    private RenderTexture Halve(RenderTexture source)
    {
        var half = RentHalfOf(source);
        Graphics.Copy(source, half, _blur, BoxDownPass);
        return half;
    }

    private static class PostProcessShaderParams
    {
        public static readonly ShaderKey ScreenParams = "_ScreenParams";
        public static readonly ShaderKey BackTex = "_BackTex";
        public static readonly ShaderKey SourceTex = "_SourceTex";
        public static readonly ShaderKey Intensity = "_Intensity";
        public static readonly ShaderKey GrabTexture = "_GrabTexture";
    }
}
