using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary>A graphics device without a screen, for a headless host of which single frames are saved.</summary>
internal sealed class FrameGrabber : IDisposable
{
    private readonly GlWindow _window = GlWindow.CreateHidden(Int2.One);

    public FrameGrabber() => Device = new GlDevice(_window, onScreen: false);

    public GlDevice Device { get; }

    /// <summary>Runs one frame with drawing switched on, and saves it.</summary>
    public static void Grab(Runtime runtime, string path)
    {
        Graphics.IsEnabled = true;
        runtime.Frame();
        File.WriteAllBytes(path, Graphics.Capture().EncodePng());
        Graphics.IsEnabled = false;
    }

    public void Dispose() => _window.Dispose();
}
