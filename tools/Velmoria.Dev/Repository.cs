using System.CommandLine;
using System.Reflection;
using Velmoria.Offline;

namespace Velmoria.Dev;

/// <summary>The checkout that this tool was built in.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string ContentFolder => Path.Combine(Root, "content");

    /// <summary>Taken by every command: read it with <c>result.GetRequiredValue(Repository.ContentOption)</c>.</summary>
    public static Option<string> ContentOption { get; } = new("--content")
    {
        Description = "The content folder.",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => ContentFolder,
    };

    public static Assembly[] GameAssemblies => [Assembly.Load("Velmoria.Foundation"), Assembly.Load("Velmoria.Game")];

    public static LaunchOptions GameOptions(string content) =>
        new() { Assemblies = GameAssemblies, Content = ContentSource.FromFolder(content) };

    /// <summary>A headless host with the providers that the desktop has.</summary>
    public static HeadlessHost CreateHost(string data, string content, int seed = 1) =>
        new(data, seed) { Online = new OfflineServices(data, content) };

    /// <summary>One instance of each of this tool's classes that is a <typeparamref name="T"/>.</summary>
    public static IEnumerable<T> CreateAll<T>() => typeof(Repository).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .Select(type => (T)Activator.CreateInstance(type)!);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmoria.slnx")))
                return folder.FullName;
        }

        return Environment.CurrentDirectory;
    }
}
