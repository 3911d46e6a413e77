namespace Velmoria.Engine;

/// <summary>
/// Draws each frame: the main camera, then the overlays. Without a device every call here does nothing, and captures are blank.
/// Wherever a target is asked for, null is the screen.
/// </summary>
public static class Graphics
{
    private static readonly Rect Whole = new(0, 0, 1, 1);
    private static readonly ShaderKey ViewKey = "_View";
    private static readonly ShaderKey TargetSizeKey = "_TargetSize";
    private static readonly ShaderKey GlowPassKey = "_GlowPass";
    private static readonly ShaderKey TimeKey = "_Time";
    private static readonly ShaderKey RealTimeKey = "_RealTime";

    private static Pipeline? _pipeline;

    /// <summary>Whether frames are drawn. A tool that wants only a few of them switches this off in between.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static bool HasDevice => _pipeline is not null;

    /// <summary>How many draw calls the last drawn frame took.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Never less than one pixel each way, so that a minimised window does no harm.</summary>
    internal static Int2 ScreenSize => new(Math.Max(Screen.Width, 1), Math.Max(Screen.Height, 1));

    /// <summary>Where this frame's drawing goes, or null if there is none.</summary>
    private static Pipeline? Output => IsEnabled ? _pipeline : null;

    public static void Clear(RenderTexture? target, Color color)
    {
        // A camera that keeps seeing nothing would otherwise clear a clear texture every frame.
        if (Output is not { } output || (target is { IsBlank: true } && color == Color.Clear))
            return;
        Bind(output, target);
        output.Device.Clear(color);
        if (target is not null)
            target.IsBlank = color == Color.Clear;
    }

    /// <summary>Replaces the target with the source, stretched to fit.</summary>
    public static void Copy(Texture source, RenderTexture? target)
    {
        if (source is RenderTexture drawn && drawn.Size == (target?.Size ?? ScreenSize) && Output is { } output)
        {
            Bind(output, target);
            output.Device.CopyExactly(drawn);
            output.Calls++;
            if (target is not null)
                target.IsBlank = drawn.IsBlank;
        }
        else
        {
            Copy(source, target, Vector2.One, Vector2.Zero);
        }
    }

    /// <summary>Replaces the target with a part of the source, whose size and corner are given as shares of the whole.</summary>
    public static void Copy(Texture source, RenderTexture? target, Vector2 scale, Vector2 offset) =>
        Cover(target, source, Rect.FromCorners(offset, offset + scale), Material.Replace, 0);

    /// <summary>Covers the target with one pass of a material, which reads the source as its main texture.</summary>
    public static void Copy(Texture? source, RenderTexture? target, Material material, int pass = 0) =>
        Cover(target, source, Whole, material, pass);

    /// <summary>Reads pixels back. The screen holds its frame from the drawing until the end-of-frame waits have run.</summary>
    public static Texture Capture(RenderTexture? target = null)
    {
        Int2 size = target?.Size ?? ScreenSize;
        var capture = new Texture(size.X, size.Y);
        if (_pipeline is null)
            return capture;

        Bind(_pipeline, target);
        _pipeline.Device.Read(capture.Pixels);
        if (target is null)
        {
            foreach (ref Color32 pixel in capture.Pixels)
                pixel = pixel with { A = byte.MaxValue };
        }
        return capture;
    }

    /// <summary>Compiles a shader now, so that it fails at once and does not stall a frame later.</summary>
    public static void Prepare(Shader shader)
    {
        foreach (ShaderPass pass in shader.Passes)
            _pipeline?.Device.Prepare(pass);
    }

    /// <summary>
    /// Compiles a material's shader at load. Its draws are not rehearsed ahead: a software driver builds its code for each kind of
    /// texture, sampler, blend and target that a draw has, so a draw into a stand-in pixel builds code that play never uses and
    /// holds it in memory, and the driver's shader cache on disk spares the real first draws from the second launch on.
    /// </summary>
    internal static void Prepare(Material material) => Prepare(material.Shader);

    internal static void Launch(IGraphicsDevice? device) => _pipeline = device is null ? null : new Pipeline(device);

    internal static void Quit()
    {
        _pipeline?.Device.ReleaseAll();
        _pipeline = null;
    }

    internal static void Release(Texture texture) => _pipeline?.Device.Release(texture);

    /// <summary>Returns whether anything was drawn.</summary>
    internal static bool DrawFrame()
    {
        if (Output is not { } output)
            return false;

        Shader.Globals.Set(TimeKey, (float)Time.Elapsed);
        Shader.Globals.Set(RealTimeKey, (float)Time.RealElapsed);
        if (Camera.Main is { } camera)
            camera.RenderFrame();
        else
            Clear(null, Color.Black);

        output.Queue.Fill(output.List, null);
        Submit(output, output.List, null, new Rect(0, 0, ScreenSize.X, ScreenSize.Y));
        DrawCalls = output.Calls;
        output.Calls = 0;
        RenderTexture.ReleaseIdle();
        SpriteAtlas.ForgetPixels();
        return true;
    }

    internal static void Render(Camera camera)
    {
        if (Output is not { } output)
            return;
        if (camera.Clears)
            Clear(camera.Target, camera.Background);

        Rect view = camera.View;
        Shader.Globals.Set(ViewKey, new Vector4(view.Min.X, view.Min.Y, view.Width, view.Height));
        output.Queue.Fill(output.List, camera);
        Submit(output, output.List, camera.Target, view, glowOnly: camera.GlowOnly);

        // A copy that follows means the main camera's view, whichever camera drew last.
        if (Camera.Main is { View: var main })
            Shader.Globals.Set(ViewKey, new Vector4(main.Min.X, main.Min.Y, main.Width, main.Height));
    }

    private static void Cover(RenderTexture? target, Texture? source, Rect uv, Material material, int pass)
    {
        if (Output is not { } output)
            return;
        output.List.Clear();
        output.List.Use(material, source);
        output.List.AddQuad(Whole, uv, Color32.White);
        Submit(output, output.List, target, Whole, pass);
    }

    private static void Submit(
        Pipeline output, DrawList list, RenderTexture? target, Rect view, int pass = 0, bool glowOnly = false)
    {
        // A software driver starts its work anew on every change of target, so a camera that sees nothing changes none.
        Int2 size = list.Runs.Count > 0 ? Bind(output, target) : target?.Size ?? ScreenSize;
        Shader.Globals.Set(TargetSizeKey, new Vector2(size.X, size.Y));
        Shader.Globals.Set(GlowPassKey, glowOnly ? 1 : 0);
        int calls = output.Batcher.Submit(list, view, size, pass, glowOnly);
        output.Calls += calls;
        if (target is not null && calls > 0)
            target.IsBlank = false;
    }

    private static Int2 Bind(Pipeline output, RenderTexture? target)
    {
        if (target is null && !output.Device.HasWindow)
        {
            target = output.StandInScreen;
            target.Resize(ScreenSize.X, ScreenSize.Y);
        }

        Int2 size = target?.Size ?? ScreenSize;
        output.Device.SetTarget(target, size);
        return size;
    }

    private sealed class Pipeline(IGraphicsDevice device)
    {
        public IGraphicsDevice Device { get; } = device;

        public Batcher Batcher { get; } = new(device);

        public RenderQueue Queue { get; } = new();

        public DrawList List { get; } = new();

        public RenderTexture StandInScreen { get; } = new(1, 1);

        public int Calls { get; set; }
    }
}
