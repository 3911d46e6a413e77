using System.Reflection;
using Velmoria.Offline;

namespace Velmoria.Testing;

/// <summary>The engine on the headless host, with a data folder of its own. Any logged error fails the test.</summary>
public class TestRun : IDisposable
{
    private readonly LaunchOptions _options;
    private readonly Action<HeadlessHost>? _prepare;
    private readonly int _seed;

    /// <param name="options">By default an empty scene, with all the code that the test project can see.</param>
    /// <param name="prepare">Sets up the host before each launch.</param>
    public TestRun(LaunchOptions? options = null, int seed = 1, Action<HeadlessHost>? prepare = null)
    {
        _options = options ?? DefaultOptions;
        _prepare = prepare;
        _seed = seed;
        Launch();
    }

    /// <summary>Launches on this content alone. Its entry <c>scene</c>, if any, is the scene.</summary>
    public TestRun(string yaml, int seed = 1, Action<HeadlessHost>? prepare = null)
        : this(ContentSource.FromText(yaml), seed, prepare)
    {
    }

    /// <summary>Launches on any content, such as <c>ShippedContent.With(yaml)</c>.</summary>
    public TestRun(ContentSource content, int seed = 1, Action<HeadlessHost>? prepare = null)
        : this(DefaultOptions with { Content = content }, seed, prepare)
    {
    }

    /// <summary>The game's own content folder.</summary>
    public static ContentSource ShippedContent => ContentSource.FromFolder(ContentFolder);

    /// <summary>The interface kit and what it stands on, none of which needs the game's code.</summary>
    public static ContentSource KitContent => ContentSource.FromFolder(
        ContentFolder, "screens/kit/", "screens/screen-flow", "shaders/", "sounds/", "graphics/",
        "settings/save-keys", "input", "palette",
        "text", "version", "strings/en/ui", "strings/en/locale");

    public static string ContentFolder => Path.Combine(FindRepository(), "content");

    public static LaunchOptions DefaultOptions { get; } = new() { Assemblies = FindAssemblies() };

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("velmoria-test-").FullName;

    public HeadlessHost Host { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    public IReadOnlyList<string> Warnings => Host.Log.Warnings;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Frame();
            FailOnErrors();
        }
    }

    /// <summary>Runs for a span of real time.</summary>
    public void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds / Host.Clock.FrameTime - 1e-6));

    /// <summary>Runs until something holds, and fails when that takes more than a span of real time.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var deadline = Time.ExactRealElapsed + seconds;
        while (!condition())
        {
            if (Time.ExactRealElapsed > deadline)
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
            Frames();
        }
    }

    /// <summary>
    /// Returns the errors logged so far and excuses them. To provoke one in a frame, use <see cref="Runtime"/>.
    /// </summary>
    public List<string> TakeErrors()
    {
        var errors = Host.Log.Errors.ToList();
        Host.Log.Errors.Clear();
        return errors;
    }

    /// <summary>Quits, and launches again on the same data folder.</summary>
    /// <param name="whileClosed">What happens in between.</param>
    public void Relaunch(Action? whileClosed = null)
    {
        Runtime.Dispose();
        FailOnErrors();
        whileClosed?.Invoke();
        Launch();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        FailOnErrors();
    }

    private static string FindRepository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Velmoria.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");
        return folder.FullName;
    }

    private static Assembly[] FindAssemblies()
    {
        // The game's launch hooks need the game's content, so its code is left to its own tests.
        var testsGame = File.Exists(Path.Combine(AppContext.BaseDirectory, "Velmoria.Game.Tests.dll"));
        string[] patterns =
            ["Velmoria.Foundation.dll", .. testsGame ? ["Velmoria.Game.dll"] : Array.Empty<string>(), "Velmoria.*.Tests.dll"];
        return
        [
            .. patterns
                .SelectMany(pattern => Directory.GetFiles(AppContext.BaseDirectory, pattern))
                .Select(file => Assembly.Load(Path.GetFileNameWithoutExtension(file))),
        ];
    }

    private void Launch()
    {
        Host = new HeadlessHost(DataFolder, _seed) { Online = new OfflineServices(DataFolder, ContentFolder) };
        _prepare?.Invoke(Host);
        Runtime = Runtime.Launch(Host, _options);
    }

    private void FailOnErrors()
    {
        if (Host.Log.Errors.Count > 0)
            throw new InvalidOperationException("Errors were logged:\n" + string.Join("\n", TakeErrors().Distinct().Take(5)));
    }
}
