namespace Velmoria.Dev;

/// <summary>Runs the engine on a headless host that draws, and saves what it shows.</summary>
/// <param name="folder">With none, nothing is drawn: the pictures are only proofread.</param>
/// <param name="only">Prefixes of the wanted pictures' names. None means all.</param>
internal sealed class ShotStudio(string? folder, string content, Int2 size, string[] only, string locale) : IDisposable
{
    private readonly FrameGrabber? _grabber = folder is null ? null : new FrameGrabber();
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("velmoria-shots-");
    private Runtime? _runtime;

    /// <summary>The host of the latest launch.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The mouse of the latest launch, and the way to let time pass.</summary>
    public Hands Hands { get; private set; } = null!;

    public int Saved { get; private set; }

    /// <summary>Errors that were logged, and text that does not fit.</summary>
    public HashSet<string> Mistakes { get; } = [];

    public bool Wants(string name) => only.Length == 0 || only.Any(prefix =>
        name.StartsWith(prefix, StringComparison.Ordinal) || $"content/{name}".StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Starts the game on a fresh profile. Frames are drawn only to be saved.</summary>
    /// <param name="assetsOnly">Leaves the scene empty, and carries on past mistakes in the content.</param>
    public Runtime Launch(bool assetsOnly = false)
    {
        _runtime?.Dispose();
        Host = Repository.CreateHost(_data.CreateSubdirectory(Path.GetRandomFileName()).FullName, content);
        Host.GraphicsDevice = _grabber?.Device;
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
        if (folder is not null)
        {
            string path = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
            FrameGrabber.Grab(_runtime!, path);
            Console.WriteLine(path);
        }

        Saved++;
        Proofread();
    }

    /// <summary>Runs one more frame, and reports each label in sight whose text does not fit.</summary>
    public void Proofread()
    {
        _runtime!.Frame();
        foreach (var label in Scene.FindAll<Label>())
        {
            if (label.IsActiveAndEnabled && label.Rect.IsVisible && label.Overflows)
                Report($"'{label.Transform.Parent?.Name}/{label.Object.Name}' overflows: {label.Text}");
        }

        Host.Log.Errors.ForEach(Report);
        Host.Log.Errors.Clear();
    }

    public void Report(string mistake) => Mistakes.Add(mistake);

    public void TakeAll()
    {
        foreach (var series in Repository.CreateAll<IShotSeries>())
            series.Take(this);
    }

    public void Dispose()
    {
        _runtime?.Dispose();
        _grabber?.Dispose();
        _data.Delete(recursive: true);
    }
}
