namespace Velmoria.Engine;

/// <summary>A function through keys (x, y) that ascend by x. It is level before the first key and after the last.</summary>
[Shared]
public sealed class Curve
{
    [Authored] private Vector2[] _keys = [];

    /// <summary>Whether it bends through the keys, never overshooting them, in place of running straight between them.</summary>
    [Authored] private bool _smooth;

    public Curve()
    {
    }

    public Curve(Vector2[] keys, bool smooth = false) => (_keys, _smooth) = (keys, smooth);

    public IReadOnlyList<Vector2> Keys => _keys;

    public static Curve Constant(float value) => new([new Vector2(0f, value)]);

    /// <summary>A straight line over 0..1.</summary>
    public static Curve Linear(float from, float to) => new([new Vector2(0f, from), new Vector2(1f, to)]);

    public float Evaluate(float x)
    {
        if (_keys.Length == 0)
            return 0f;

        var next = 0;
        while (next < _keys.Length && _keys[next].X <= x)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Y;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var width = to.X - from.X;
        var t = (x - from.X) / width;
        if (!_smooth)
            return Maths.LerpUnclamped(from.Y, to.Y, t);

        return Maths.SmoothStep(from.Y, to.Y, t) + width * t * (1f - t) * ((1f - t) * SlopeAt(next - 1) - t * SlopeAt(next));
    }

    /// <summary>The harmonic mean of the neighbouring slopes, and level at ends and peaks, which rules out overshoot.</summary>
    private float SlopeAt(int index)
    {
        if (index == 0 || index == _keys.Length - 1)
            return 0f;

        var (before, after) = (_keys[index] - _keys[index - 1], _keys[index + 1] - _keys[index]);
        return before.Y * after.Y <= 0f ? 0f : 2f / (before.X / before.Y + after.X / after.Y);
    }
}
