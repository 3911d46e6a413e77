/*
 * Launches the game without a screen to load its content, renders each matching sound and track,
 * writes it as a WAV file and prints a table row for it. Run owns the temporary data folder, the
 * runtime and the error handling; WriteAll selects the clips, and Write handles one of them. The
 * runtime stays alive until the last clip is written.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Velmoria.Dev;

/// <summary><c>./dev sounds</c>: writes every sound and track as a WAV file, and lists their levels.</summary>
internal sealed class SoundsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the files go." };
        var only = new Option<string>("--only") { Description = "Only the ids that contain this.", HelpName = "TEXT" };
        var command = new Command("sounds", "Write every sound and track as WAV, with peak and loudness.") { folder, only };
        command.SetAction(result =>
            Run(result.GetRequiredValue(Repository.ContentOption), result.GetRequiredValue(folder), result.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string contentFolder, DirectoryInfo folder, string only)
    {
        var data = Directory.CreateTempSubdirectory("velmoria-sounds-");
        try
        {
            var content = ContentSource.FromFolder(contentFolder);
            var options = new LaunchOptions { Assemblies = Repository.GameAssemblies, Content = content };
            using var runtime = Runtime.Launch(new HeadlessHost(data.FullName), options);
            // Comes after the launch, so that content which fails to load leaves no empty folder
            // behind. A folder that already exists is kept.
            folder.Create();
            WriteAll(folder, only);
            return 0;
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            // UnauthorizedAccessException has to be caught by name, as it is no IOException.
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void WriteAll(DirectoryInfo folder, string only)
    {
        var sounds = Content.All<Sound>().Select(sound => (sound.Name, sound.Clip));
        // The cast gives both sequences the same tuple type, which Concat needs, because a sound
        // may lack a clip. Those without one are skipped below.
        var tracks = Content.All<Music>().Select(music => (music.Name, Clip: (AudioClip?)music.Clip));
        Console.WriteLine($"{"id",-28}{"seconds",8}{"peak dB",10}{"loudness dB",13}{"render ms",11}");
        foreach (var (id, clip) in sounds.Concat(tracks))
        {
            if (clip is not null && id.Contains(only))
                Write(id, clip, folder);
        }
    }

    private static void Write(string id, AudioClip clip, DirectoryInfo folder)
    {
        var watch = Stopwatch.StartNew();
        // The watch spans the rendering alone, not the writing or the measuring.
        var waveform = clip.Render();
        var milliseconds = watch.ElapsedMilliseconds;

        // Characters that a file name cannot hold become dashes, so an id such as "ui/click" gives
        // "ui-click.wav" in this folder and not a path into another.
        var name = string.Join('-', id.Split(Path.GetInvalidFileNameChars()));
        using var file = File.Create(Path.Combine(folder.FullName, name + ".wav"));
        waveform.WriteWav(file);

        var peak = Decibels.FromRatio(waveform.MeasurePeak());
        var loudness = Decibels.FromRatio(waveform.MeasureLoudness());
        // The widths 28, 8, 10, 13 and 11 repeat those of the header in WriteAll, and must change
        // together with them.
        Console.WriteLine($"{id,-28}{clip.Length,8:0.00}{peak,10:0.0}{loudness,13:0.0}{milliseconds,11}");
    }
}
