namespace Velmoria.Dev;

/// <summary>Runs the engine on a headless host that draws, and saves what it shows.</summary>
/// <param name="only">Prefixes of the wanted pictures' names. None means all.</param>
internal sealed class ShotStudio(string folder, string content, Int2 size, string[] only, string locale) : IDisposable
{
    private readonly string _folder = Directory.CreateDirectory(folder).FullName;
    private readonly FrameGrabber _grabber = new();
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velmoria-shots-");
    private Runtime? _runtime;

    /// <summary>The host of the latest launch.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The mouse of the latest launch, and the way to let time pass.</summary>
    public Hands Hands { get; private set; } = null!;

    public int Saved { get; private set; }

    public bool HasFailed { get; private set; }

    public bool Wants(string name) => only.Length == 0 || only.Any(prefix =>
        name.StartsWith(prefix, StringComparison.Ordinal) || $"content/{name}".StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Starts the game on a fresh profile. Frames are drawn only to be saved.</summary>
    /// <param name="assetsOnly">Leaves the scene empty, and carries on past mistakes in the content.</param>
    public Runtime Launch(bool assetsOnly = false)
    {
        _runtime?.Dispose();
        Host = Repository.CreateHost(_data.CreateSubdirectory(Path.GetRandomFileName()).FullName, content);
        Host.GraphicsDevice = _grabber.Device;
        Host.Window.Size = size;
        _runtime = Runtime.Launch(Host, Repository.GameOptions(content) with { OnlyCheckContent = assetsOnly });
        Hands = new Hands(Host.Input, _runtime.Frame);
        Graphics.IsEnabled = false;
        return _runtime;
    }

    /// <summary>Starts the game on its title screen, past the first launch's questions.</summary>
    public void LaunchToTitle()
    {
        Launch();
        Staging.SkipIntroductions();
        Staging.AwaitScreen(Hands, "TitleScreen");
        Translate();
    }

    /// <summary>Starts the game and a run in it.</summary>
    public void LaunchToMatch(int stage = 1, string? ship = null)
    {
        LaunchToTitle();
        Staging.BeginMatch(Hands, stage, ship);
    }

    /// <summary>Switches to the language that the pictures are wanted in.</summary>
    public void Translate() => Localization.SelectedLocale = Localization.Locales.FirstOrDefault(known => known.Code == locale)
        ?? throw new ContentException($"There is no locale '{locale}'.");

    /// <summary>Runs one more frame, and saves it.</summary>
    public void Save(string name)
    {
        string path = Path.Combine(_folder, name + ".png");
        FrameGrabber.Grab(_runtime!, path);
        Console.WriteLine(path);
        Saved++;

        foreach (var label in Scene.FindAll<Label>().Where(label => label.IsActiveAndEnabled && label.Rect.IsVisible && label.Overflows))
            Console.Error.WriteLine($"  '{label.Object.Name}' overflows: {label.Text}");
        Host.Log.Errors.Distinct().ToList().ForEach(Report);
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
        _grabber.Dispose();
        _data.Delete(recursive: true);
    }
}
