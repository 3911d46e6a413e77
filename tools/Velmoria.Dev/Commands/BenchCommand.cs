/*
 * Runs the chosen benchmarks one after another in a single process and reports each figure twice,
 * as a readable line at once and as a property of the JSON object printed last. Run pulls the
 * figures lazily, so one part is measured and printed before the next begins. Measure first clears
 * away what the part before it left in memory, and _hasMeasured is how it knows that there was
 * one.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Velmoria.Dev;

/// <summary><c>./dev bench</c>: runs the benchmarks, and ends with their figures as one line of JSON.</summary>
internal sealed class BenchCommand : IDevCommand
{
    /// <summary>
    /// Parts run in the order given, and by default in the order of the enum. A part named twice is
    /// measured twice, and in the JSON the later figure replaces the earlier one with the same key.
    /// </summary>
    private readonly Option<Part[]> _only = new("--only")
    {
        Description = "The benchmarks to run.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => Enum.GetValues<Part>(),
    };

    private readonly Option<string?> _picture = new("--picture")
    {
        Description = "Saves the last frame of the drawn fight.",
        HelpName = "FILE",
    };

    private readonly Option<bool> _phases = new("--phases")
    {
        Description = "Prints how long each phase of a frame of the fight takes, at a quarter and at the full size, each kind of draw call, and what the first drawn frame costs more.",
    };

    private readonly Option<bool> _collections = new("--collections")
    {
        Description = "Prints what each pause of the garbage collector is made of, while the fight's worst frames are sought.",
    };

    private readonly Option<bool> _allocations = new("--allocations")
    {
        Description = "Prints which types make up the fight's garbage.",
    };

    /// <summary>
    /// False only until the first part, which has no earlier game to forget and so is spared the
    /// extra launch.
    /// </summary>
    private bool _hasMeasured;

    private enum Part
    {
        Start,
        Engine,
        Fight,
        Drawing,
    }

    public Command Create()
    {
        var command = new Command("bench", "Measures the engine, and the game in a big fight.") { _only, _picture, _phases, _collections, _allocations };
        command.SetAction(Run);
        return command;
    }

    private static Figure PeakMemory()
    {
        using var process = Process.GetCurrentProcess();
        // The shift divides bytes by 1,048,576 and drops the rest, so 335,544,320 bytes give 320.
        // The limit is only part of the text; nothing here enforces it.
        return new("peakMb", process.PeakWorkingSet64 >> 20, "MB of memory at the peak of all that (at most 320)");
    }

    /// <summary>
    /// A game that has quit stays in the statics until the next launch resets them, so a launch of nothing lets it go. The
    /// game's launch hooks find no content then, and what they log does not matter.
    /// </summary>
    private static void ForgetLastGame()
    {
        var data = Directory.CreateTempSubdirectory("velmoria-bench-");
        // The runtime must be disposed before the next line deletes the data folder it was given.
        Runtime.Launch(new HeadlessHost(data.FullName), new LaunchOptions { Assemblies = Repository.GameAssemblies }).Dispose();
        data.Delete(recursive: true);
    }

    private void Run(ParseResult arguments)
    {
        var figures = new JsonObject();
        foreach (var figure in arguments.GetRequiredValue(_only).SelectMany(part => Measure(part, arguments)))
            Note(figure);
        Note(PeakMemory());
        Console.WriteLine(figures.ToJsonString());

        void Note(Figure figure)
        {
            Console.WriteLine($"{figure.Value,10:0.###}  {figure.Meaning}");
            figures[figure.Key] = Math.Round(figure.Value, 3);
        }
    }

    private Figure[] MeasureFight(string content, ParseResult arguments)
    {
        // Stays null unless asked for, and a using on null does nothing. Otherwise the table lives
        // until the measurement has returned its figures.
        using var allocations = arguments.GetValue(_allocations) ? new AllocationTable() : null;
        return FightBench.Measure(
            content, arguments.GetValue(_phases) ? new PhaseTable() : null, arguments.GetValue(_collections), allocations);
    }

    private Figure[] Measure(Part part, ParseResult arguments)
    {
        // What the last benchmark left behind is no part of this one's memory.
        if (_hasMeasured)
            ForgetLastGame();
        _hasMeasured = true;
        // This has to follow ForgetLastGame: while the statics still hold the old game, no
        // collection can free it.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        string content = arguments.GetRequiredValue(Repository.ContentOption);
        // Drawing is taken by the last arm, so a new Part without its own arm would silently be
        // measured as drawing.
        return part switch
        {
            Part.Start => StartBench.Measure(content),
            Part.Engine => [.. PhysicsBench.Measure(), .. InstantiationBench.Measure()],
            Part.Fight => MeasureFight(content, arguments),
            _ => DrawingBench.Measure(content, arguments.GetValue(_picture), arguments.GetValue(_phases)),
        };
    }
}
