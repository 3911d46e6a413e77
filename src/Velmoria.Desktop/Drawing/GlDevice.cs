/*
 * Carries out the engine's drawing on the OpenGL context of one window. SetTarget comes first, as
 * clearing, drawing, copying and reading all work within the viewport that it stores. Upload must
 * then supply the vertices that the following Draw calls take their ranges from. Clear, Draw and
 * CopyExactly each have a form that does the work at once, and with a profile set they pass that
 * same work through its timer.
 */
using Silk.NET.OpenGL;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>Draws with OpenGL 3.3. Everything that it makes belongs to the window's context, and goes with it.</summary>
/// <param name="onScreen">False for a hidden window, whose own framebuffer cannot be relied on.</param>
public sealed unsafe class GlDevice(GlWindow window, bool onScreen) : IGraphicsDevice
{
    /// <summary>
    /// Only looked up to label draws in a profile; it does not affect the drawing.
    /// </summary>
    private static readonly ShaderKey GlowPass = "_GlowPass";

    private readonly GL _gl = window.Gl;
    private readonly GlQuads _quads = new(window.Gl);
    private readonly GlTextures _textures = new(window.Gl);

    /// <summary>By source, so that programs outlive a launch's shaders.</summary>
    private readonly Dictionary<string, GlProgram> _compiled = [];

    /// <summary>
    /// The quick way from a pass to its program. It is emptied by ReleaseAll, while the programs
    /// stay in the dictionary above for passes with the same source.
    /// </summary>
    private readonly Dictionary<ShaderPass, GlProgram> _programs = [];
    /// <summary>
    /// Kept so that CopyNow can restore the read binding that it borrows.
    /// </summary>
    private uint _framebuffer;
    /// <summary>
    /// The area of the target in use. Its origin can differ from zero only on the window, as a
    /// texture is used from its corner.
    /// </summary>
    private Viewport _viewport;

    public bool HasWindow => onScreen;

    /// <summary>When set, every call is timed on its own, which slows drawing down a great deal.</summary>
    public GlProfile? Profile { get; set; }

    public void SetTarget(RenderTexture? target, Int2 size)
    {
        _framebuffer = target is null ? 0 : _textures.FramebufferOf(target);
        _viewport = new Viewport(target is null ? window.Viewport.Origin : default, size);
        // This target binds for drawing and reading alike, which Read relies on.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(_viewport.Origin.X, _viewport.Origin.Y, (uint)size.X, (uint)size.Y);
    }

    public void Clear(Color color)
    {
        if (Profile is { } profile)
            Time(profile, color);
        else
            ClearNow(color);
    }

    private void ClearNow(Color color)
    {
        // OpenGL's clear ignores the viewport but heeds the scissor. With an offset viewport the
        // scissor therefore holds the clear inside it; with none, the whole target is cleared.
        SetScissor(_viewport.Origin == default ? null : new Rect(Vector2.Zero, _viewport.Size));
        _gl.ClearColor(color.R, color.G, color.B, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Upload(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<float> vertexValues)
    {
        Profile?.Keep(vertices);
        _quads.Upload(vertices, vertexValues);
    }

    public void Draw(in DrawCall call)
    {
        if (Profile is { } profile)
            Time(profile, call);
        else
            DrawNow(call);
    }

    /// <summary>
    /// A blend set on the material wins over the pass's own.
    /// </summary>
    private void DrawNow(in DrawCall call)
    {
        ProgramOf(call.Pass).Use(call, _textures);
        SetBlend(call.Material.Blend ?? call.Pass.Blend);
        SetScissor(call.Scissor);
        _quads.Draw(call);
    }

    public void CopyExactly(RenderTexture source)
    {
        if (Profile is { } profile)
            Time(profile, source);
        else
            CopyNow(source);
    }

    private void CopyNow(RenderTexture source)
    {
        (Int2 origin, Int2 size) = _viewport;
        // A blit is cut by the scissor too, so one left by an earlier draw would crop the copy.
        SetScissor(null);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _textures.FramebufferOf(source));
        // Both rectangles have the viewport's size, so pixels go across one to one without
        // scaling. The source is read from its corner.
        _gl.BlitFramebuffer(
            0, 0, size.X, size.Y,
            origin.X, origin.Y, origin.X + size.X, origin.Y + size.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
    }

    public void Read(Span<Color32> pixels)
    {
        (Int2 origin, Int2 size) = _viewport;
        // The driver writes width times height pixels through a bare pointer, so a short span must
        // be refused here. The rows come bottom first.
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, size.X * size.Y);
        fixed (Color32* first = pixels)
            _gl.ReadPixels(origin.X, origin.Y, (uint)size.X, (uint)size.Y, PixelFormat.Rgba, PixelType.UnsignedByte, first);
    }

    /// <summary>Waits until the card has done all that it was asked.</summary>
    public void Finish() => _gl.Finish();

    /// <summary>
    /// Compiles the pass ahead of its first draw; linking still waits for that draw.
    /// </summary>
    public void Prepare(ShaderPass pass) => ProgramOf(pass);

    public void Release(Texture texture) => _textures.Release(texture);

    public void ReleaseAll()
    {
        _textures.ReleaseAll();
        _programs.Clear();
    }

    // Apart, so that their closures are made only while profiling.
    private void Time(GlProfile profile, Color color) =>
        profile.Time($"clear {_viewport.Size}", 0, (long)_viewport.Size.X * _viewport.Size.Y, _gl.Finish, () => ClearNow(color));

    private void Time(GlProfile profile, RenderTexture source) =>
        profile.Time($"blit into {_viewport.Size}", 1, (long)_viewport.Size.X * _viewport.Size.Y, _gl.Finish, () => CopyNow(source));

    /// <summary>
    /// The name is the key that times are summed under, so draws with the same material, blend and
    /// target size share an entry. The call is passed by value because a lambda cannot capture an
    /// "in" parameter.
    /// </summary>
    private void Time(GlProfile profile, DrawCall call)
    {
        BlendMode blend = call.Material.Blend ?? call.Pass.Blend;
        string glow = call.TryGet(GlowPass, out Vector4 pass) && pass.X > 0 ? " for the glow" : "";
        string name = $"{call.Material.Name ?? call.Pass.Files[0]} {blend}{glow} into {_viewport.Size}";
        profile.Time(name, call.QuadCount, profile.PixelsOf(call, _viewport.Size), _gl.Finish, () => DrawNow(call));
    }

    /// <summary>
    /// Looks by pass, then by fragment source, and compiles only when both fail. Passes with equal
    /// fragment source share the program made for the first of them.
    /// </summary>
    private GlProgram ProgramOf(ShaderPass pass)
    {
        if (_programs.TryGetValue(pass, out GlProgram? program))
            return program;
        if (!_compiled.TryGetValue(pass.FragmentSource, out program))
            _compiled[pass.FragmentSource] = program = new GlProgram(_gl, pass);
        return _programs[pass] = program;
    }

    private void SetScissor(Rect? scissor)
    {
        if (scissor is not { } area)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        area = area.Intersection(new Rect(Vector2.Zero, _viewport.Size));
        // The corners are rounded, not the size, so that areas sharing an edge neither overlap nor
        // leave a gap: 10.4 to 20.6 becomes 10 to 21, and a neighbour from 20.6 starts at 21.
        Int2 corner = Int2.Round(area.Min);
        Int2 size = Int2.Round(area.Max) - corner;
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(_viewport.Origin.X + corner.X, _viewport.Origin.Y + corner.Y, (uint)size.X, (uint)size.Y);
    }

    /// <summary>Alpha is blended so that what is drawn into a clear texture comes out premultiplied.</summary>
    private void SetBlend(BlendMode mode)
    {
        if (mode == BlendMode.Replace)
        {
            _gl.Disable(EnableCap.Blend);
            return;
        }

        (GLEnum source, GLEnum target, GLEnum sourceAlpha, GLEnum targetAlpha) = mode switch
        {
            BlendMode.Additive => (GLEnum.SrcAlpha, GLEnum.One, GLEnum.Zero, GLEnum.One),
            BlendMode.Premultiplied => (GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha),
            BlendMode.Multiply => (GLEnum.DstColor, GLEnum.Zero, GLEnum.Zero, GLEnum.One),
            _ => (GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha),
        };
        // In the default mode, a colour of alpha 0.5 over a clear texture leaves half the colour
        // and alpha 0.5, which is premultiplied. Additive and Multiply leave the target's alpha as
        // it was.
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFuncSeparate(source, target, sourceAlpha, targetAlpha);
    }
}
