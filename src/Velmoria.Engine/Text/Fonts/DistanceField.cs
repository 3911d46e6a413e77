namespace Velmoria.Engine;

/// <summary>
/// Measures how far each texel is from an outline. Each piece of the outline visits only the texels within its reach, which
/// makes a glyph cheap enough to be drawn in the frame that first shows it.
/// </summary>
internal sealed class DistanceField
{
    private const int Spread = GlyphAtlas.Spread;

    /// <summary>The most, in texels, that a straight piece may stray from the curve that it stands for.</summary>
    private const float Tolerance = 0.02f;

    private readonly Int2 _size;
    private readonly float[] _squaredDistances;

    /// <summary>How often the outline crosses each row just left of each texel: upwards counts 1, and downwards -1.</summary>
    private readonly int[] _crossings;

    public DistanceField(Int2 size)
    {
        _size = size;
        _squaredDistances = new float[size.X * size.Y];
        _crossings = new int[size.X * size.Y];
        Array.Fill(_squaredDistances, Spread * Spread);
    }

    public void AddCurve(Vector2 from, Vector2 control, Vector2 to)
    {
        int pieces = 1 + (int)MathF.Sqrt((from - 2 * control + to).Length() / (4 * Tolerance));
        var previous = from;
        for (int i = 1; i <= pieces; i++)
        {
            float t = (float)i / pieces;
            var next = i == pieces ? to : Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            AddLine(previous, next);
            previous = next;
        }
    }

    public void AddLine(Vector2 from, Vector2 to)
    {
        var way = to - from;
        if (way == Vector2.Zero)
            return;

        var min = Vector2.Max(Vector2.Min(from, to) - new Vector2(Spread), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(from, to) + new Vector2(Spread), new Vector2(_size.X, _size.Y));
        for (int y = (int)min.Y; y < max.Y; y++)
        {
            float middle = y + 0.5f;
            if (from.Y <= middle != to.Y <= middle)
                _crossings[y * _size.X + (int)(from.X + way.X * (middle - from.Y) / way.Y + 0.5f)] += Math.Sign(way.Y);

            for (int x = (int)min.X; x < max.X; x++)
            {
                var offset = new Vector2(x + 0.5f, middle) - from;
                var gap = offset - way * Math.Clamp(Vector2.Dot(offset, way) / way.LengthSquared(), 0, 1);
                ref float nearest = ref _squaredDistances[y * _size.X + x];
                nearest = Math.Min(nearest, gap.LengthSquared());
            }
        }
    }

    /// <summary>In rows from the bottom left. The outline is at half of the range, and the inside above it.</summary>
    public byte[] ToBytes()
    {
        // An outline is closed, so the winding is back at zero by the end of each row.
        byte[] bytes = new byte[_squaredDistances.Length];
        int winding = 0;
        for (int i = 0; i < bytes.Length; i++)
        {
            winding += _crossings[i];
            float distance = MathF.Sqrt(_squaredDistances[i]) * (winding == 0 ? -1 : 1);
            bytes[i] = (byte)MathF.Round(127.5f * (1 + distance / Spread));
        }

        return bytes;
    }
}
