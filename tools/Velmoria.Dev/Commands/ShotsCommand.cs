/*
 * Checks the requested screen size, then lets a ShotStudio take the pictures and turns the outcome
 * into an exit code. Each way to fail goes through Fail, which prints to standard error and gives
 * 1. Success means that at least one picture was saved and no mistake was noted.
 */
using System.CommandLine;
using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary><c>./dev shots</c>: saves pictures of the game, to be looked at.</summary>
internal sealed class ShotsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var size = new Option<string>("--size")
        {
            Description = "The size of the screen.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
        };
        var only = new Option<string[]>("--only")
        {
            Description = "Take only what has an id or a content file that starts with this. May be repeated.",
            HelpName = "PREFIX",
        };
        var locale = new Option<string>("--locale") { Description = "The language's code.", DefaultValueFactory = _ => "en" };
        var command = new Command("shots", "Save pictures of the screens, and sheets of the sprites.")
        {
            folder,
            size,
            only,
            locale,
        };
        command.SetAction(result => Run(
            result.GetRequiredValue(folder),
            result.GetRequiredValue(Repository.ContentOption),
            result.GetRequiredValue(size),
            result.GetValue(only) ?? [],
            result.GetRequiredValue(locale)));
        return command;
    }

    private static int Run(string folder, string content, string size, string[] only, string locale)
    {
        // Exactly two whole numbers around a lower-case x will pass, each from 1 to 8192. So
        // "1280x720" gives 1280 and 720, while "1280X720", "1280", "0x720" and "8193x1" are
        // refused before anything is launched.
        if (size.Split('x') is not [var w, var h] || !int.TryParse(w, out int width) || !int.TryParse(h, out int height)
            || Math.Min(width, height) < 1 || Math.Max(width, height) > 8192)
        {
            return Fail($"'{size}' is not a size such as 1280x720.");
        }

        try
        {
            using var studio = new ShotStudio(folder, content, new Int2(width, height), only, locale);
            studio.TakeAll();
            // A filter that matches nothing counts as a failure, not as an empty success. Mistakes
            // fail the command too, though the pictures saved by then remain.
            return studio.Saved == 0 ? Fail("There was nothing to take a picture of.")
                : studio.Mistakes.Count > 0 ? Fail(string.Join('\n', studio.Mistakes))
                : 0;
        }
        catch (Exception error)
            when (error is StartupException or GraphicsException or ContentException or IOException or TimeoutException)
        {
            return Fail(error.Message);
        }
    }

    /// <summary>
    /// Returns the exit code so that a caller can report and return in one expression.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
