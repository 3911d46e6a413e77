namespace Velmoria.Enemies;

/// <summary>
/// The boids of one step, sorted by the cells of a grid laid over them. The cells of a row follow each other in memory, so
/// the candidates within a radius are one unbroken run for each row.
/// </summary>
internal sealed class BoidGrid
{
    private const int MaxCellsAcross = 96;
    private const float SmallestCell = 0.2f;

    private readonly int[] _cellStarts = new int[MaxCellsAcross * MaxCellsAcross + 1];
    private Entry[] _entries = [];
    private Vector2 _origin;
    private float _cellsPerUnit;
    private Int2 _size;

    public void Fill(ReadOnlySpan<BoidSystem.Boid> boids)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var boid in boids)
            (min, max) = (Vector2.Min(min, boid.Position), Vector2.Max(max, boid.Position));

        var extent = Vector2.Max(max - min, Vector2.Zero);
        _origin = min;
        _cellsPerUnit = 1f / MathF.Max(MathF.Max(extent.X, extent.Y) / (MaxCellsAcross - 1), SmallestCell);
        _size = new(CellsAcross(extent.X), CellsAcross(extent.Y));
        if (_entries.Length < boids.Length)
            _entries = new Entry[boids.Length * 2];

        // A counting sort: the counts become each cell's end, and are counted back down to its start.
        var starts = _cellStarts.AsSpan(0, _size.X * _size.Y + 1);
        starts.Clear();
        foreach (ref readonly var boid in boids)
            starts[IndexOf(boid.Position)]++;
        for (int cell = 1; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];
        for (int i = boids.Length - 1; i >= 0; i--)
        {
            var (position, velocity, _, radius) = boids[i];
            _entries[--starts[IndexOf(position)]] = new(position, velocity, radius, i);
        }
    }

    /// <summary>The cell that holds a point, or the nearest one.</summary>
    public Int2 CellOf(Vector2 point)
    {
        var cell = (point - _origin) * _cellsPerUnit;
        return new(Math.Clamp((int)cell.X, 0, _size.X - 1), Math.Clamp((int)cell.Y, 0, _size.Y - 1));
    }

    /// <summary>
    /// The columns of a row that can hold a boid within <paramref name="radius"/> of the point, between the columns of
    /// its square. Each boid of a row lies in the columns in order, so leaving out the far ones keeps the order of the rest.
    /// </summary>
    public (int First, int Last) Reach(Vector2 point, float radius, int row, int firstColumn, int lastColumn)
    {
        // Wider than the rounding of a cell's edges and of the caller's test of distance.
        const float margin = 1e-3f;

        // The outermost rows also hold every boid beyond them.
        float below = row == 0 ? float.NegativeInfinity : _origin.Y + row / _cellsPerUnit;
        float above = row == _size.Y - 1 ? float.PositiveInfinity : _origin.Y + (row + 1) / _cellsPerUnit;
        float across = MathF.Max(MathF.Max(below - point.Y, point.Y - above), 0f);
        float wide = radius + margin;
        if (across >= wide)
            return (firstColumn, firstColumn - 1);

        float half = MathF.Sqrt(wide * wide - across * across) + margin;
        return (Math.Max(CellOf(point - new Vector2(half, 0f)).X, firstColumn),
            Math.Min(CellOf(point + new Vector2(half, 0f)).X, lastColumn));
    }

    /// <summary>The boids of a row, both columns included.</summary>
    public ReadOnlySpan<Entry> Row(int row, int firstColumn, int lastColumn) => lastColumn < firstColumn
        ? []
        : _entries.AsSpan(_cellStarts[row * _size.X + firstColumn].._cellStarts[row * _size.X + lastColumn + 1]);

    private int CellsAcross(float length) => Math.Clamp((int)(length * _cellsPerUnit), 0, MaxCellsAcross - 1) + 1;

    private int IndexOf(Vector2 point)
    {
        var cell = CellOf(point);
        return cell.Y * _size.X + cell.X;
    }

    public readonly record struct Entry(Vector2 Position, Vector2 Velocity, float ProtectedRadius, int Index);
}
