using Velmoria.Desktop;
using Velmoria.Offline;

namespace Velmoria.Dev;

/// <summary>Runs the engine on a headless host that draws, and saves what it shows.</summary>
internal sealed class ShotStudio : IDisposable
{
    private readonly string _folder;
    private readonly string _content;
    private readonly Int2 _size;
    private readonly string[] _only;
    private readonly GlWindow _window;
    private readonly GlDevice _device;
    private readonly DirectoryInfo _data;
    private Runtime? _runtime;

    public ShotStudio(string folder, string content, Int2 size, string[] only)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _content = content;
        _size = size;
        _only = only;
        _window = GlWindow.CreateHidden(Int2.One);
        _device = new GlDevice(_window, onScreen: false);
        _data = Directory.CreateTempSubdirectory("velmoria-shots-");
    }

    /// <summary>The host of the latest launch.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    public int Saved { get; private set; }

    public bool HasFailed { get; private set; }

    public bool Wants(string name) => _only.Length == 0 || _only.Any(prefix =>
        name.StartsWith(prefix, StringComparison.Ordinal) || $"content/{name}".StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Starts the game on a fresh profile. Frames are drawn only to be saved.</summary>
    /// <param name="assetsOnly">Leaves the scene empty, and carries on past mistakes in the content.</param>
    public Runtime Launch(bool assetsOnly = false)
    {
        _runtime?.Dispose();
        var data = _data.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        Host = new HeadlessHost(data) { GraphicsDevice = _device, Online = new OfflineServices(data, _content) };
        Host.Window.Size = _size;
        _runtime = Runtime.Launch(Host, new LaunchOptions
        {
            Assemblies = Repository.GameAssemblies,
            Content = ContentSource.FromFolder(_content),
            OnlyCheckContent = assetsOnly,
        });
        Graphics.IsEnabled = false;
        return _runtime;
    }

    /// <summary>Runs one more frame, and saves it.</summary>
    public void Save(string name)
    {
        Graphics.IsEnabled = true;
        _runtime!.Frame();
        string path = Path.Combine(_folder, name + ".png");
        File.WriteAllBytes(path, Graphics.Capture().EncodePng());
        Graphics.IsEnabled = false;
        Console.WriteLine(path);
        Saved++;

        Host.Log.Errors.ForEach(Report);
        Host.Log.Errors.Clear();
    }

    public void Report(string mistake)
    {
        Console.Error.WriteLine(mistake);
        HasFailed = true;
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        _window.Dispose();
        _data.Delete(recursive: true);
    }
}
