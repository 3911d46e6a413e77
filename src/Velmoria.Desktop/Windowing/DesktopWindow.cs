using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>The player's window: its size, full screen, portrait play, the cursor and the pace of frames.</summary>
internal sealed unsafe class DesktopWindow : IWindow, IDisposable
{
    private const float FallbackRefreshRate = 60f;

    /// <summary>The most of the display's usable area that a window takes when it is turned.</summary>
    private const float LargestShare = 0.9f;

    /// <summary>The frames within which the game applies its stored settings.</summary>
    private const int StartupFrames = 10;

    private static readonly Int2 DefaultSize = new(1280, 720);

    private readonly FramePacer _pacer = new();
    private readonly bool _isSizeGiven;
    private bool _isFullScreen;
    private bool _isCursorVisible = true;
    private bool _isPortrait;
    private bool _mustReshape;
    private bool _isShown;
    private Int2? _sizeBeforeTurn;

    /// <param name="windowedSize">A size from the command line, or null to let the game's settings decide.</param>
    public DesktopWindow(Int2? windowedSize)
    {
        Native = GlWindow.CreateOnDisplay(windowedSize ?? DefaultSize);
        _isSizeGiven = windowedSize is not null;
        _isPortrait = windowedSize?.Y > windowedSize?.X;
        SDL_GL_SetSwapInterval(1);
        Measure();
    }

    public GlWindow Native { get; }

    public Int2 Size => Native.Viewport.Size;

    public Rect SafeArea => new(0f, 0f, Size.X, Size.Y);

    public float RefreshRate { get; private set; }

    public int TargetFrameRate { get; set; }

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public bool IsFullScreen
    {
        get => _isFullScreen;
        set
        {
            if (!IsPinned && value != _isFullScreen)
            {
                _isFullScreen = value;
                _mustReshape = true;
                SDL_SetWindowFullscreen(Handle, value);
                SDL_SyncWindow(Handle);
            }
        }
    }

    public bool IsCursorVisible
    {
        get => _isCursorVisible;
        set
        {
            if (value != _isCursorVisible)
            {
                _isCursorVisible = value;
                _ = value ? SDL_ShowCursor() : SDL_HideCursor();
            }
        }
    }

    public SDL_Window* Handle => Native.Handle;

    /// <summary>In the window system's units, which are larger than pixels on a high-density display.</summary>
    public Vector2 WindowSize { get; private set; }

    private Vector2 PixelSize { get; set; }

    /// <summary>A size from the command line wins over the stored settings, but not over what the player chooses later.</summary>
    private bool IsPinned => _isSizeGiven && Time.FrameCount < StartupFrames;

    public void Turn(bool portrait)
    {
        if (!IsPinned)
        {
            _isPortrait = portrait;
            _mustReshape = true;
        }
    }

    public void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"{page} could not be opened: {SDL_GetError()}");
    }

    /// <summary>Converts a point of the window, counted from its top left, to screen pixels.</summary>
    public Vector2 ToScreen(Vector2 point)
    {
        var pixels = point * PixelSize / WindowSize;
        return new Vector2(pixels.X - Native.Viewport.Origin.X, PixelSize.Y - pixels.Y);
    }

    /// <summary>Takes the window's size, which then holds for the whole frame, and blacks out any side bars.</summary>
    public void BeginFrame()
    {
        if (_mustReshape && !_isFullScreen)
            Reshape();
        Measure();
        if (Native.Viewport.Origin.X > 0)
            Native.ClearToBlack();
    }

    /// <summary>Shows the frame that was drawn and waits until the next is due.</summary>
    public void Present()
    {
        if (!_isShown)
        {
            _isShown = true;
            SDL_ShowWindow(Handle);
        }

        SDL_GL_SwapWindow(Handle);
        _pacer.Wait(TargetFrameRate, RefreshRate);
    }

    public void Dispose() => Native.Dispose();

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        WindowSize = Vector2.Max(new Vector2(width, height), Vector2.One);
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        PixelSize = new Vector2(width, height);
        Native.Viewport = Viewport.Fit(new Int2(width, height), _isPortrait && _isFullScreen);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is not null && mode->refresh_rate > 0f ? mode->refresh_rate : FallbackRefreshRate;
    }

    /// <summary>Turns the window if it lies the wrong way: back to the size it had before, or else on its side.</summary>
    private void Reshape()
    {
        _mustReshape = false;
        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        if (_isPortrait == height > width)
            return;

        var size = _sizeBeforeTurn is { } before && _isPortrait == before.Y > before.X
            ? before
            : FitDisplay(new Vector2(height, width == height ? width * 16f / 9f : width));
        _sizeBeforeTurn = new Int2(width, height);
        SDL_RestoreWindow(Handle);
        SDL_SetWindowSize(Handle, size.X, size.Y);
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_SyncWindow(Handle);
    }

    private Int2 FitDisplay(Vector2 size)
    {
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &usable))
            size *= MathF.Min(1f, LargestShare * MathF.Min(usable.w / size.X, usable.h / size.Y));
        return Int2.Round(Vector2.Max(size, Vector2.One));
    }
}
