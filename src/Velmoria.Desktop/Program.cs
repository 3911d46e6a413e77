/*
 * Starts the game or, with the hidden option, only writes its parsed content to a file. Main
 * begins preheating the game's assemblies, then parses the arguments and hands them to
 * WriteParsedContent or Play. Play makes the data folder, opens the log in it, and runs the host
 * until it ends. The exit code is 0 after a normal run and 1 when Play fails.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Reflection;
using static System.Environment;
using Velmoria.Offline;

namespace Velmoria.Desktop;

/// <summary>The executable: reads the command line and plays.</summary>
internal static class Program
{
    private const int LargestWindowSide = 16384;

    private static readonly Option<Int2?> Windowed = new("--windowed")
    {
        Description = "Start in a window of this size, whatever the settings say",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>
    /// DoNotVerify yields the path even where the local data folder does not exist yet. MakeFolder
    /// creates whatever is missing.
    /// </summary>
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder for saves, settings and the log",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            GetFolderPath(SpecialFolder.LocalApplicationData, SpecialFolderOption.DoNotVerify), "Velmoria"),
    };

    private static readonly Option<string> ContentFolder = new("--content")
    {
        Description = "The content to play",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(AppContext.BaseDirectory, "content"),
    };

    /// <summary>Written beside the executable when it is published, and read at each start.</summary>
    private const string ParsedContentFile = "content.parsed";

    /// <summary>A step of the publish: the game itself parses its content, so that starts need not.</summary>
    private static readonly Option<string?> WriteParsed = new("--write-parsed-content")
    {
        Description = "Parse the content into this file and quit",
        HelpName = "FILE",
        Hidden = true,
    };

    private static int Main(string[] args)
    {
        // Before the command line, which takes a while to read the first time.
        try
        {
            // Loading an assembly by name can fail here, before there is a log. Play calls
            // GameCode again inside its own try, where the failure is written down.
            Preheater.Begin(GameCode());
        }
        catch (Exception exception) when (exception is IOException or BadImageFormatException)
        {
            // The launch meets it again, and reports it in the log.
        }

        var command = new RootCommand("Velmoria, a space roguelite.") { Windowed, Data, ContentFolder, WriteParsed };
        // Takes out the --version option that RootCommand adds by itself. Single throws if there
        // is not exactly one.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        command.SetAction(arguments =>
            arguments.GetValue(WriteParsed) is { } file ? WriteParsedContent(arguments, file) : Play(arguments));
        return command.Parse(args).Invoke();
    }

    private static int WriteParsedContent(ParseResult arguments, string file)
    {
        ContentSource.WriteParsed(arguments.GetRequiredValue(ContentFolder), file);
        return 0;
    }

    private static int Play(ParseResult arguments)
    {
        LogFile.PrepareInBackground();
        // No log exists at this point, so MakeFolder has already put the reason on standard error.
        if (MakeFolder(arguments.GetRequiredValue(Data)) is not { } dataFolder)
            return 1;

        // Declared outside the try so that it is still open in the catch. The host, declared
        // inside, is disposed before the catch runs, so its shutdown can still log too.
        using var log = new LogFile(dataFolder);
        try
        {
            var contentFolder = arguments.GetRequiredValue(ContentFolder);
            var options = new LaunchOptions
            {
                Assemblies = GameCode(),
                Content = ContentSource.FromFolder(contentFolder)
                    .WithParsed(Path.Combine(AppContext.BaseDirectory, ParsedContentFile)),
            };
            Preheater.Begin(options.Content);
            using var host = new DesktopHost(dataFolder, arguments.GetValue(Windowed), log)
            {
                Online = new OfflineServices(dataFolder, contentFolder),
            };
            host.Run(options);
            return 0;
        }
        catch (Exception exception)
        {
            // These three carry messages meant to be read alone. Anything else is logged with its
            // type and stack trace.
            bool explainsItself = exception is StartupException or GraphicsException or ContentException;
            log.Write(LogLevel.Error, explainsItself ? exception.Message : exception.ToString());
            return 1;
        }
    }

    private static Assembly[] GameCode() => [typeof(Version).Assembly, Assembly.Load("Velmoria.Game")];

    /// <summary>
    /// Returns the absolute path, also for a folder that already exists, or null after telling the
    /// player why it failed.
    /// </summary>
    private static string? MakeFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"The data folder '{path}' cannot be made: name another with --data. ({exception.Message})");
            return null;
        }
    }

    private static Int2? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // Exactly two parts must remain, each from 1 to LargestWindowSide: "1280x720" gives 1280
        // and 720, while "1280", "1280x", "0x720" and "1x2x3" are refused.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new Int2(width, height);

        // The error stops the command from running, so this null is not mistaken for an option
        // left out.
        argument.AddError($"'{text}' is not a window size. Write it like 1280x720.");
        return null;

        static int? Side(string text) => int.TryParse(text, out int side) && side is > 0 and <= LargestWindowSide ? side : null;
    }
}
