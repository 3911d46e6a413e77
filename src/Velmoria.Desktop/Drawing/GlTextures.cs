/*
 * Keeps OpenGL copies of engine textures, and for each render texture a framebuffer that draws
 * into its copy. Bind and FramebufferOf both go through CopyOf, which returns the stored copy
 * while its version matches the texture's, and otherwise fills it again under the same handles.
 * Filtering and wrapping live in separate sampler objects, shared by textures with equal settings.
 * Calls need the GL context current on their thread.
 */
using Silk.NET.OpenGL;
using Texture = Velmoria.Engine.Texture;

namespace Velmoria.Desktop;

/// <summary>The card's copies of the engine's textures, made when first used and refreshed when they change.</summary>
internal sealed unsafe class GlTextures(GL gl)
{
    private readonly Dictionary<Texture, Copy> _copies = [];
    private readonly Dictionary<(TextureFilter, bool), uint> _samplers = [];

    /// <summary>Textures go up a strip at a time, so that a page of the atlas needs no CPU copy of its own.</summary>
    private readonly Color32[] _strip = new Color32[2048 * 64];

    public void Bind(Texture texture, int unit)
    {
        // The unit is chosen first because CopyOf may bind a texture itself while refreshing, and
        // that must land on this unit, not on one already set up.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, CopyOf(texture.Storage).Handle);
        // Pixels are looked up by Storage but the sampler by the texture itself, so textures with
        // one storage can still filter and wrap differently.
        gl.BindSampler((uint)unit, SamplerFor(texture));
    }

    public uint FramebufferOf(RenderTexture texture) => CopyOf(texture).Framebuffer;

    public void Release(Texture texture)
    {
        if (!_copies.Remove(texture, out Copy copy))
            return;
        gl.DeleteTexture(copy.Handle);
        // Plain textures hold framebuffer 0 here, which OpenGL ignores.
        gl.DeleteFramebuffer(copy.Framebuffer);
    }

    public void ReleaseAll()
    {
        foreach (Texture texture in _copies.Keys)
            Release(texture);
    }

    private Copy CopyOf(Texture texture)
    {
        if (_copies.TryGetValue(texture, out Copy copy) && copy.Version == texture.Version)
            return copy;

        // A texture not seen before leaves copy at its default, so handle 0 means one must be
        // generated. A stale copy keeps its handle.
        uint handle = copy.Handle != 0 ? copy.Handle : gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        // The null pointer only reserves memory. Upload then fills it, or AttachAndClear for a
        // render texture, whose content is therefore lost whenever its version changes.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        if (texture is not RenderTexture)
            Upload(texture);

        uint framebuffer = texture is RenderTexture ? AttachAndClear(copy.Framebuffer, handle) : 0;
        return _copies[texture] = new Copy(handle, framebuffer, texture.Version);
    }

    private void Upload(Texture texture)
    {
        // At 2048 wide, 64 rows fit, so a height of 100 goes up as 64 and then 36. A row longer
        // than the whole strip gets a one-row array of its own.
        int rows = Math.Max(_strip.Length / texture.Width, 1);
        Color32[] strip = texture.Width * rows <= _strip.Length ? _strip : new Color32[texture.Width];
        for (int y = 0; y < texture.Height; y += rows)
        {
            int count = Math.Min(rows, texture.Height - y);
            Span<Color32> pixels = strip.AsSpan(0, texture.Width * count);
            texture.ReadRows(y, pixels);
            fixed (Color32* start = pixels)
            {
                gl.TexSubImage2D(
                    TextureTarget.Texture2D, 0, 0, y, (uint)texture.Width, (uint)count, PixelFormat.Rgba,
                    PixelType.UnsignedByte, start);
            }
        }
    }

    /// <summary>This can happen in the middle of a draw, so the bound target is put back.</summary>
    private uint AttachAndClear(uint framebuffer, uint texture)
    {
        if (framebuffer == 0)
            framebuffer = gl.GenFramebuffer();

        uint bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        // Clearing obeys the scissor rectangle, so one left on would keep old memory outside it.
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        return framebuffer;
    }

    private uint SamplerFor(Texture texture)
    {
        if (_samplers.TryGetValue((texture.Filter, texture.Repeats), out uint sampler))
            return sampler;

        int filter = (int)(texture.Filter == TextureFilter.Bilinear ? GLEnum.Linear : GLEnum.Nearest);
        int wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, filter);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, filter);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        return _samplers[(texture.Filter, texture.Repeats)] = sampler;
    }

    private readonly record struct Copy(uint Handle, uint Framebuffer, int Version);
}
