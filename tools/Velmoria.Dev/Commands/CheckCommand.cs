/*
 * Launches the game without a screen, only to check its content, then prints the mistakes, the
 * types that nothing uses and a summary as JSON. Run owns the temporary data folder and the
 * runtime, and Report does its work while both still exist. The filter narrows what is listed, but
 * neither the summary nor the exit code.
 */
using System.CommandLine;
using System.Text.Json;

namespace Velmoria.Dev;

/// <summary><c>./dev check</c>: loads all content, applies the authoring rules, and lists what nothing uses.</summary>
internal sealed class CheckCommand : IDevCommand
{
    public Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "List only the errors in, or reached from, files whose path contains this. May be repeated.",
            HelpName = "PATH",
        };
        var command = new Command("check", "Load all content and list its mistakes.") { only };
        command.SetAction(result => Run(result.GetRequiredValue(Repository.ContentOption), result.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string folder, string[] only)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no content folder at {folder}.");
            return 1;
        }

        var data = Directory.CreateTempSubdirectory("velmoria-check-");
        try
        {
            var host = new HeadlessHost(data.FullName);
            var options = new LaunchOptions
            {
                Assemblies = Repository.GameAssemblies,
                Content = ContentSource.FromFolder(folder),
                OnlyCheckContent = true,
            };
            using var runtime = Runtime.Launch(host, options);
            // The report is finished before the runtime is disposed, and the finally block deletes
            // the data folder after that.
            return Report(ContentCheck.Run(Content.Loader, host.Log.Errors), only);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static int Report(ContentCheck check, string[] only)
    {
        var unused = UnusedTypes.Find(Content.Loader);
        // With a filter the unused types are not listed, but the summary still counts them.
        if (only.Length == 0)
        {
            foreach (var area in unused.GroupBy(type => type.Namespace))
                Console.WriteLine($"unused in {area.Key}: {string.Join(", ", area.Select(type => type.Name))}");
        }

        var listed = check.Errors.Where(error => only.Length == 0 || only.Any(path => Concerns(error, path))).ToList();
        foreach (var error in listed.OrderBy(error => error.Location.File).ThenBy(error => error.Location.Line))
            Console.WriteLine(error);
        // With 12 errors of which 3 are listed, this tells of 9 more.
        if (listed.Count < check.Errors.Count)
            Console.WriteLine($"({check.Errors.Count - listed.Count} more in other files)");

        var summary = new { errors = check.Errors.Count, unused = unused.Count, counts = check.Counts };
        Console.WriteLine(JsonSerializer.Serialize(summary));
        // Goes by all errors, so a filtered list may be empty and the command still fail. Unused
        // types alone do not fail it.
        return check.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// The prefix lets a path typed from above the content folder match: "content/ships" finds the
    /// file "ships/a.json". Case counts. Via also brings in errors that lie in another file but
    /// were reached from a matching one.
    /// </summary>
    private static bool Concerns(ContentError error, string path) =>
        $"content/{error.Location.File}".Contains(path) || (error.Via is { } via && $"content/{via.File}".Contains(path));
}
