namespace Velmoria.Enemies;

/// <summary>Random points just outside the view, all heading the same way. Its pivot should be the camera.</summary>
public sealed class ScreenEdgeRain : Shape
{
    /// <summary>Units beyond the edge.</summary>
    [Authored] private float _spaceFromEdges = 0.2f;

    /// <summary>The side that the rain comes from: it heads the opposite way.</summary>
    [Authored] private float _spawnedObjectsDegreesOrientation = 45f;

    /// <summary>With the maximum, the stretch of the edge, as seen from the centre.</summary>
    [Authored] private float _minDegrees = -45f;

    [Authored] private float _maxDegrees = 135f;

    /// <summary>Each point leaves the edge straight away from the centre, rather than in one shared direction.</summary>
    [Authored] private bool _offsetSpawnPointsBasedOnSpawnDegrees;

    [Authored] private float _degreesOrientationForOffset = 45f;
    [Authored] private Distribution _distribution;

    /// <summary>Of the Gaussian, with the stretch as 0 to 1.</summary>
    [Authored] private double _mean = 0.5;

    [Authored] private double _stdDev = 0.25;

    /// <summary>Of the favoured range, with the stretch as 0 to 1.</summary>
    [Authored] private float _minRange = 0.4f;

    [Authored] private float _maxRange = 0.6f;
    [Authored] private float _probabilityToFallInRange = 0.4f;

    private Random? _rng;

    public enum Distribution
    {
        Random = 0,
        Gaussian = 1,
        FavorSpecificRange = 2,
    }

    public override void FillFormation(Formation[] formation)
    {
        _rng ??= new Random(Rng.NextSeed());
        var view = MainCameraReference.Camera.GetSize();
        float heading = (_spawnedObjectsDegreesOrientation + 180f) * Maths.DegreesToRadians;
        for (int i = 0; i < formation.Length; i++)
        {
            float degrees = Maths.Lerp(_minDegrees, _maxDegrees, Draw(_rng));
            var outwards = Vector2.FromAngle(_offsetSpawnPointsBasedOnSpawnDegrees ? degrees : _degreesOrientationForOffset);
            var edge = MathUtilities.GetPointOnRectangle(degrees * Maths.DegreesToRadians, view);
            formation[i] = new(edge + outwards * _spaceFromEdges, heading);
        }
    }

    private float Draw(Random rng)
    {
        if (_distribution == Distribution.Gaussian)
            return (float)MathUtilities.BoxMuellerDistribution(rng, _mean, _stdDev);

        float value = rng.NextFloat();
        if (_distribution == Distribution.Random)
            return value;

        return value <= _probabilityToFallInRange
            ? Maths.Lerp(_minRange, _maxRange, Maths.InverseLerp(0f, _probabilityToFallInRange, value))
            : rng.NextFloat();
    }
}
