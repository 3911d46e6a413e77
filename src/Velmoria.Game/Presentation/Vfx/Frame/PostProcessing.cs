/*
 * Builds each frame in two halves around the main camera's rendering. DrawBackdrop answers the
 * camera's Rendering event: it rents the screen-sized buffers, paints the background and points
 * the camera at the current buffer. Finish answers Rendered: it adds the effects in a fixed order,
 * copies the result out and returns the buffers. Scan lines, heat haze and fog go through
 * ApplyPass, which alternates between the two double buffers, while glow and lenses draw into
 * buffers of their own first. A step must read _currentBuffer afresh, since the one before may
 * have changed it.
 */
namespace Velmoria.Presentation;

/// <summary>Composes each frame: starfield, celestial bodies, the scene, glow, lenses, heat haze and fog.</summary>
public sealed class PostProcessing : LazyReference<PostProcessing>
{
    /// <summary>
    /// These numbers pick a pass of the _blur material, so they must match the order of the passes
    /// in its shader.
    /// </summary>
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

    /// <summary>The blur's levels, each half the size of the one before.</summary>
    private readonly RenderTexture?[] _textures = new RenderTexture?[16];

    private RenderTexture _doubleBuffer1 = null!;
    private RenderTexture _doubleBuffer2 = null!;
    private RenderTexture _grabPassBuffer = null!;

    /// <summary>The one of the two double buffers that holds the picture so far.</summary>
    private RenderTexture _currentBuffer = null!;

    /// <summary>
    /// Null outside a frame and once ApplyGlow has returned it, so that Finish does not return it a
    /// second time.
    /// </summary>
    private RenderTexture? _glowBuffer;

    [Authored] public bool IsScanLinesEnabled { get; set; }

    [Authored] public bool IsHeatHazeEnabled { get; set; }

    [Authored] public bool IsFogOfWarEnabled { get; set; }

    [Authored] public bool IsGlowEnabled { get; set; } = true;

    public void RenderCelestialObjectsToRenderTexture() => _celestialObjectsCam.RenderWithoutUI();

    protected override void OnEnabled()
    {
        // The two handlers belong together: the first rents what the second returns.
        _mainCam.Rendering += DrawBackdrop;
        _mainCam.Rendered += Finish;
    }

    protected override void OnDisabled()
    {
        _mainCam.Rendering -= DrawBackdrop;
        _mainCam.Rendered -= Finish;
    }

    private static RenderTexture RentScreenBuffer() => RenderTexture.Rent(Screen.Width, Screen.Height);

    private static RenderTexture RentLike(RenderTexture texture) => RenderTexture.Rent(texture.Width, texture.Height);

    /// <summary>
    /// Halves round down but stop at 1, so 135 by 1 gives 67 by 1 and never a side of zero.
    /// </summary>
    private static RenderTexture RentHalfOf(RenderTexture texture) =>
        RenderTexture.Rent(Math.Max(texture.Width / 2, 1), Math.Max(texture.Height / 2, 1));

    private static void Film(Camera camera, RenderTexture target)
    {
        camera.Target = target;
        camera.RenderWithoutUI();
        // The target is a rented texture, so the camera must let go of it before it is returned.
        camera.Target = null;
    }

    private void DrawBackdrop()
    {
        var (width, height) = Screen.Size;
        // The last two values are one plus a texel's size: a width of 1920 gives about 1.00052.
        Shader.Globals.Set(PostProcessShaderParams.ScreenParams, new Vector4(width, height, 1f + 1f / width, 1f + 1f / height));
        _doubleBuffer1 = RentScreenBuffer();
        _doubleBuffer2 = RentScreenBuffer();
        _grabPassBuffer = RentScreenBuffer();
        // Rented even with the glow off; Finish returns it then.
        _glowBuffer = RentScreenBuffer();
        _currentBuffer = _doubleBuffer1;
        Graphics.Copy(null, _starfieldRenderTexture, _starfield);
        Graphics.Copy(_starfieldRenderTexture, _currentBuffer, _pixelify.StarfieldTextureScale, _pixelify.StarfieldTextureOffset);
        // Run before the main camera draws, so the lines mark the starfield but not the scene.
        if (IsScanLinesEnabled)
            ApplyPass(_scanLines);
        RenderCelestialObjectsToRenderTexture();
        // Set last, because the scan lines' pass may have moved the picture to the second buffer.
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
        _doubleBuffer1.Return();
        _doubleBuffer2.Return();
        _grabPassBuffer.Return();
        _glowBuffer?.Return();
        _glowBuffer = null;
    }

    /// <summary>Draws the picture so far into the other double buffer, which then holds it.</summary>
    private void ApplyPass(Material material)
    {
        // A pass cannot read and write the same texture, so the target is whichever double buffer
        // is not current. This relies on _currentBuffer being one of the two.
        var other = _currentBuffer == _doubleBuffer1 ? _doubleBuffer2 : _doubleBuffer1;
        Graphics.Copy(_currentBuffer, other, material);
        _currentBuffer = other;
    }

    private void ApplyLenses()
    {
        // Two passes over the whole screen are too dear to spend on an empty layer.
        if (!Lens.IsAnyInside(_grabPassCam))
            return;

        // The lenses read the picture through this global while they are drawn, so they are filmed
        // into a separate buffer and only then laid over the picture. The current buffer stays the
        // same one.
        Shader.Globals.Set(PostProcessShaderParams.GrabTexture, _currentBuffer);
        Film(_grabPassCam, _grabPassBuffer);
        Graphics.Copy(_grabPassBuffer, _currentBuffer, _grabPass);
    }

    private void ApplyGlow()
    {
        var glowSource = RentLike(_currentBuffer);
        Film(_glowCam, glowSource);
        // The blur gets its first level from glowSource; the shader reads the unblurred glow from
        // this copy.
        var glowCopy = RentLike(glowSource);
        Graphics.Copy(glowSource, glowCopy);
        _blur.Values.Set(PostProcessShaderParams.BackTex, _currentBuffer);
        _blur.Values.Set(PostProcessShaderParams.SourceTex, glowCopy);
        _blur.Values.Set(PostProcessShaderParams.Intensity, _intensity);

        int last = 0;
        _textures[0] = Halve(glowSource);
        // Each turn adds a level half the size of the last. A first level 10 high, with iterations
        // to spare, is followed by 5, 2 and 1; the loop then stops, since the level above was
        // under 4. With one iteration the loop does not run and level 0 is used as it is.
        for (int i = 1; i < Math.Min(_iterations, _textures.Length); i++)
        {
            RenderTexture above = _textures[i - 1]!;
            _textures[i] = Halve(above);
            last = i;
            if (above.Height < 4)
                break;
        }

        RenderTexture source = _textures[last]!;
        // Climbs back from the smallest level to level 0, drawing each into the next larger one.
        // With last at 3 the draws are 3 to 2, 2 to 1 and 1 to 0. Each smaller level is returned
        // as soon as it has been read, and level 0 is left in source.
        for (int i = last - 1; i >= 0; i--)
        {
            RenderTexture level = _textures[i]!;
            Graphics.Copy(source, level, _blur, BoxUpPass);
            source.Return();
            _textures[i + 1] = null;
            source = level;
        }

        // The pass reads the current picture as _BackTex, so its result needs a third buffer.
        Graphics.Copy(source, _glowBuffer!, _blur, ApplyBloomPass);
        TakeGlowBufferAsCurrent();
        source.Return();
        _textures[0] = null;
        glowCopy.Return();
        glowSource.Return();
        _glowBuffer!.Return();
        _glowBuffer = null;
    }

    /// <summary>
    /// The glowing picture replaces the current one. Trading the two buffers' places does that without a copy of the whole screen,
    /// which a software driver feels; the buffer given up leaves as the glow buffer.
    /// </summary>
    private void TakeGlowBufferAsCurrent()
    {
        RenderTexture glowing = _glowBuffer!;
        _glowBuffer = _currentBuffer;
        // The field that named the old picture must now name the new one, since ApplyPass compares
        // against these fields and Finish returns what they hold.
        if (_currentBuffer == _doubleBuffer1)
            _doubleBuffer1 = glowing;
        else
            _doubleBuffer2 = glowing;
        _currentBuffer = glowing;
    }

    /// <summary>
    /// The caller owns the result and must return it.
    /// </summary>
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
