using System.Diagnostics;

namespace Velmoria.Desktop;

/// <summary>
/// Where a drawn frame's time goes on the card, by what was drawn into what. The card is waited for around every call, so this
/// is for finding the dear passes, not for the frame rate itself.
/// </summary>
public sealed class GlProfile
{
    private readonly Dictionary<string, Entry> _entries = [];
    private Vertex[] _vertices = [];

    /// <summary>Each kind of call, with its milliseconds, calls and the pixels that its quads cover, summed since the start.</summary>
    public IEnumerable<(string Name, double Milliseconds, int Calls, int Quads, long Pixels)> Entries =>
        _entries.Select(pair => (pair.Key, pair.Value.Milliseconds, pair.Value.Calls, pair.Value.Quads, pair.Value.Pixels));

    internal void Keep(ReadOnlySpan<Vertex> vertices)
    {
        if (_vertices.Length < vertices.Length)
            _vertices = new Vertex[vertices.Length * 2];
        vertices.CopyTo(_vertices);
    }

    /// <summary>Times the work, which the card is made to finish before and after.</summary>
    internal void Time(string name, int quads, long pixels, Action finish, Action work)
    {
        finish();
        long start = Stopwatch.GetTimestamp();
        work();
        finish();
        Entry entry = _entries.GetValueOrDefault(name);
        _entries[name] = new Entry(
            entry.Milliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds, entry.Calls + 1, entry.Quads + quads,
            entry.Pixels + pixels);
    }

    /// <summary>The target's pixels that the call's quads cover, counted once for each quad.</summary>
    internal long PixelsOf(in DrawCall call, Int2 target)
    {
        double pixels = 0;
        var scale = new Vector2(target.X / 2f, target.Y / 2f);
        Span<Vector2> corners = stackalloc Vector2[4];
        for (int quad = call.FirstQuad; quad < call.FirstQuad + call.QuadCount; quad++)
        {
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            for (int i = 0; i < 4; i++)
            {
                corners[i] = (Vector2.Transform(_vertices[quad * 4 + i].Position, call.Projection) + Vector2.One) * scale;
                (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
            }

            // A quad that is partly off the target is counted by the share of its upright bounds that is on it.
            double area = Math.Abs(Cross(corners[2] - corners[0], corners[3] - corners[1])) / 2;
            Vector2 size = max - min;
            Vector2 inside = Vector2.Max(Vector2.Min(max, (Vector2)target) - Vector2.Max(min, Vector2.Zero), Vector2.Zero);
            pixels += size.X * size.Y > 0 ? area * inside.X * inside.Y / (size.X * size.Y) : 0;
        }
        return (long)pixels;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private readonly record struct Entry(double Milliseconds, int Calls, int Quads, long Pixels);
}
