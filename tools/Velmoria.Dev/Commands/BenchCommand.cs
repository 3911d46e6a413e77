using System.CommandLine;
using System.Text.Json.Nodes;

namespace Velmoria.Dev;

/// <summary><c>./dev bench</c>: runs every benchmark, and ends with their figures as one line of JSON.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("bench", "Measures the engine's speed.");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var figures = new JsonObject();
        foreach (var figure in PhysicsBench.Measure().Concat(InstantiationBench.Measure()))
        {
            Console.WriteLine($"{figure.Value,10:0.###}  {figure.Meaning}");
            figures[figure.Key] = Math.Round(figure.Value, 3);
        }

        Console.WriteLine(figures.ToJsonString());
    }
}
