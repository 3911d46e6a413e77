using Velmoria.Enemies;

namespace Velmoria.Dev;

/// <summary>
/// The engine's own record of where a fight's frames go, side by side for two sizes, so that what grows faster than the fight
/// stands out.
/// </summary>
internal sealed class PhaseTable
{
    private const int Frames = 500;

    private readonly List<Dictionary<string, double>> _columns = [];
    private readonly List<string> _rows = [];
    private readonly List<int> _sizes = [];

    /// <summary>Plays frames with the record on, and keeps their mean as one column.</summary>
    public void Record(Brawl brawl)
    {
        FrameProfile.IsRecording = true;
        for (int i = 0; i < Frames; i++)
            brawl.Frame();
        FrameProfile.IsRecording = false;

        var column = new Dictionary<string, double>();
        foreach (var (phase, milliseconds) in FrameProfile.Phases)
            Note(phase, milliseconds);

        // Both overlap the phases above: they are the parts that are asked about most.
        Note("  of which physics queries", FrameProfile.Queries);
        foreach (var (type, call, milliseconds) in FrameProfile.Calls)
        {
            if (type == typeof(BoidSystem))
                Note("  of which flocking", milliseconds);
            if (call is "OnFrame" or "OnLateFrame")
                Note($"  {call} in {AreaOf(type)}", milliseconds);
        }

        _columns.Add(column);
        _sizes.Add(brawl.Size);

        void Note(string row, double milliseconds)
        {
            if (!_rows.Contains(row))
                _rows.Add(row);
            column[row] = column.GetValueOrDefault(row) + milliseconds / Frames;
        }
    }

    public void Print()
    {
        Console.WriteLine($"{"ms a frame",-36}{string.Concat(_sizes.Select(size => $"{size + " aliens",12}"))}{"growth",10}");
        foreach (var row in _rows)
        {
            var values = _columns.Select(column => column.GetValueOrDefault(row)).ToList();
            var growth = values[0] > 0.0005 ? $"{values[^1] / values[0],10:0.0}" : "";
            Console.WriteLine($"{row,-36}{string.Concat(values.Select(value => $"{value,12:0.000}"))}{growth}");
        }

        var totals = _columns.Select(column => column.Where(pair => !pair.Key.StartsWith(' ')).Sum(pair => pair.Value)).ToList();
        Console.WriteLine($"{"the whole frame",-36}{string.Concat(totals.Select(total => $"{total,12:0.000}"))}{totals[^1] / totals[0],10:0.0}");
    }

    /// <summary>The game's area that a component belongs to, or the engine.</summary>
    private static string AreaOf(Type type) => type.Namespace?.Split('.') is [_, var area, ..] ? area : "Engine";
}
