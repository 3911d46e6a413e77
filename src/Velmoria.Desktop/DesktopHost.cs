using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>The game in a native window, with real devices and the real clock.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>Logged once the first frame is on screen.</summary>
    public const string ReadyMessage = "The game has started.";

    /// <summary>Milliseconds between looks at the event queue while no frames run.</summary>
    private const uint IdleDelay = 50;

    private readonly DesktopWindow _window;
    private readonly SdlInput _input;
    private readonly SdlAudioOutput? _audio;
    private bool _wasSignalled;

    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(string dataFolder, Int2? windowedSize, ILogSink log)
    {
        DataFolder = dataFolder;
        Log = log;
        SDL_SetHint(SDL_HINT_APP_NAME, "Velmoria"u8);
        _window = new DesktopWindow(windowedSize);
        GraphicsDevice = new GlDevice(_window.Native, onScreen: true);
        _input = new SdlInput(_window);
        _audio = SdlAudioOutput.TryOpen();
        if (_audio is null)
            log.Write(LogLevel.Info, "There is no audio device, so the game runs silent.");
    }

    public IClock Clock { get; } = new SystemClock();

    public IWindow Window => _window;

    public IGraphicsDevice GraphicsDevice { get; }

    public IInputSource Input => _input;

    public IAudioOutput? Audio => _audio;

    public IOnlineServices? Online { get; init; }

    public string DataFolder { get; }

    public int Seed { get; } = Random.Shared.Next();

    public ILogSink Log { get; }

    public IFileWriter Files { get; } = new ThreadedFileWriter();

    /// <summary>Plays until the game or the player quits.</summary>
    public void Run(LaunchOptions options)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var runtime = Runtime.Launch(this, options);
        while (!App.IsQuitRequested)
        {
            HandleEvents(runtime);
            if (App.HasFocus || App.RunsInBackground)
            {
                _window.BeginFrame();
                runtime.Frame();
                _window.Present();
                if (Time.FrameCount == 1)
                    Log.Write(LogLevel.Info, ReadyMessage);
            }
            else
            {
                SDL_Delay(IdleDelay);
            }
        }
    }

    public void Dispose()
    {
        _audio?.Dispose();
        _input.Dispose();
        _window.Dispose();
    }

    /// <summary>
    /// Treats Ctrl+C or a logout like closing the window, so that the game saves. A second one ends it at once.
    /// </summary>
    private unsafe void QuitInOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = !_wasSignalled && SDL_PushEvent(&quit);
        _wasSignalled = true;
    }

    private unsafe void HandleEvents(Runtime runtime)
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            _input.Receive(e);
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    App.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    runtime.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.SetFocus(false);
                    break;
            }
        }
    }
}
