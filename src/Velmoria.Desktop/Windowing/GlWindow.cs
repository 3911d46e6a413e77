using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>A native window with an OpenGL 3.3 core context, which is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    private GlWindow(Int2 size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        Handle = SDL_CreateWindow("Velmoria", size.X, size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            string? reason = SDL_GetError();
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException($"Velmoria needs OpenGL 3.3: install or update your graphics driver. ({reason})");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Viewport = new Viewport(default, size);
    }

    public GL Gl { get; }

    /// <summary>Where the screen lies in the window's framebuffer: all of it, or the part between the side bars.</summary>
    public Viewport Viewport { get; internal set; }

    public string DriverName => Gl.GetStringS(StringName.Renderer);

    internal SDL_Window* Handle { get; }

    /// <summary>Has Mesa draw on the processor even where there is a graphics card. Call it before any window is made.</summary>
    public static void PreferSoftwareDriver() => SDL_setenv_unsafe("LIBGL_ALWAYS_SOFTWARE", "1", 1);

    /// <summary>A context for drawing into textures, which needs no display.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GlWindow CreateHidden(Int2 size)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
            StartVideo();
        }

        return new GlWindow(size, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>The player's window. It stays hidden until it has a frame to show.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    internal static GlWindow CreateOnDisplay(Int2 size)
    {
        StartVideo();

        // Without a display SDL falls back to a driver that shows nothing, which only someone who asked for it wants.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw NoDisplay("none was found");
        }

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlWindow(size, flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    internal void ClearToBlack()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay(SDL_GetError());
    }

    private static StartupException NoDisplay(string? reason) =>
        new($"Velmoria needs a display: start it from a desktop session, or set DISPLAY. ({reason})");
}
