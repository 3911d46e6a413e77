namespace Velmoria.Enemies;

/// <summary>The curve drawn by a point of a small circle that rolls along a large one.</summary>
public abstract class Cycloid(float finalDegrees) : Shape
{
    /// <summary>Units, of the large circle.</summary>
    [Authored] private float _radius;

    [Authored] private int _cusps;
    [Authored] private float _initialDegrees;
    [Authored] private float _finalDegrees = finalDegrees;

    public override void FillFormation(Formation[] formation)
    {
        // A closed curve would otherwise put its last slot on its first.
        bool isClosed = Maths.Approximately(_finalDegrees % 360f, 0f);
        float gaps = Math.Max(isClosed ? formation.Length : formation.Length - 1, 1);
        int cusps = Math.Max(_cusps, 1);
        for (int i = 0; i < formation.Length; i++)
        {
            float degrees = Maths.Lerp(_initialDegrees, _finalDegrees, i / gaps);
            formation[i] = new(Trace(degrees, cusps) * (_radius / cusps), degrees * Maths.DegreesToRadians);
        }
    }

    /// <summary>The point at an angle, for a rolling circle of radius 1.</summary>
    protected abstract Vector2 Trace(float degrees, int cusps);
}
