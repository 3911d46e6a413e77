/*
 * Translates the command line into a PlayOptions, has a Playthrough play it, and prints the report
 * as JSON with camel-case names. The exit code is 0 only if the report counts no errors. When the
 * playthrough fails with one of the expected exceptions, its message goes to standard error and
 * the exit code is 1.
 */
using System.CommandLine;
using System.Text.Json;
using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary><c>./dev play</c>: lets the autopilot play a run, and ends with its report as one line of JSON.</summary>
internal sealed class PlayCommand : IDevCommand
{
    public Command Create()
    {
        // Read only for its defaults, so that seed, stage and minutes have the same ones here as
        // in PlayOptions itself.
        var defaults = new PlayOptions();
        var seed = new Option<int>("--seed")
        {
            Description = "Same arguments, same run.",
            DefaultValueFactory = _ => defaults.Seed,
        };
        var stage = new Option<int>("--stage") { Description = "Counted from 1.", DefaultValueFactory = _ => defaults.Stage };
        var ship = new Option<string>("--ship") { Description = "A ship's id in the content.", HelpName = "ID" };
        // Without a default factory, leaving this out yields the enum's zero value. In the same
        // way an omitted ship, data or shots folder arrives as null.
        var profile = new Option<PlayOptions.ProfileKind>("--profile") { Description = "A first launch, or everything earned." };
        var minutes = new Option<double>("--minutes")
        {
            Description = "When to stop.",
            DefaultValueFactory = _ => defaults.Minutes,
        };
        var idle = new Option<bool>("--idle") { Description = "Answer menus and panels, and do nothing else." };
        var resume = new Option<bool>("--continue") { Description = "Continue the run that is saved in the data folder." };
        var data = new Option<string>("--data")
        {
            Description = "The data folder. By default a temporary one.",
            HelpName = "DIR",
        };
        var shots = new Option<string>("--shots") { Description = "Save a frame of every 20 s of play here.", HelpName = "DIR" };

        var command = new Command("play", "Let the autopilot play a run, through input alone.")
        {
            seed, stage, ship, profile, minutes, idle, resume, data, shots,
        };
        // Each property named here is overwritten even when its option was left out, so a default
        // that PlayOptions sets itself survives only if the option repeats it, as the seed's does.
        command.SetAction(result => Run(new PlayOptions
        {
            Seed = result.GetValue(seed),
            Stage = result.GetValue(stage),
            Ship = result.GetValue(ship),
            Profile = result.GetValue(profile),
            Minutes = result.GetValue(minutes),
            IsIdle = result.GetValue(idle),
            Continues = result.GetValue(resume),
            DataFolder = result.GetValue(data),
            ShotsFolder = result.GetValue(shots),
            ContentFolder = result.GetRequiredValue(Repository.ContentOption),
        }));
        return command;
    }

    private static int Run(PlayOptions options)
    {
        try
        {
            // Disposed when the try block is left, after the report is printed. An exception of
            // the listed kinds is therefore also caught when disposal throws it.
            using var playthrough = new Playthrough(options, Console.Out);
            var report = playthrough.Run();
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            return report.Errors == 0 ? 0 : 1;
        }
        catch (Exception error) when (error is StartupException or GraphicsException or ContentException or IOException)
        {
            // For these kinds the message alone is shown. Any other exception passes through with
            // its stack trace.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
