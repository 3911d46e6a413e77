/*
 * Spaces the slots by equal angles along a spiral whose radius grows with the angle itself, so
 * _initialDegrees changes the first slot's radius too.
 */
namespace Velmoria.Enemies;

/// <summary>A spiral that widens steadily.</summary>
public sealed class ArchimedeanSpiral : Shape
{
    /// <summary>Units, at 0 degrees.</summary>
    [Authored] private float _radius;

    [Authored] private float _initialDegrees;
    [Authored] private int _loops;

    /// <summary>Units gained for each radian.</summary>
    [Authored] private float _distanceBetweenLoops;

    public override void FillFormation(Formation[] formation)
    {
        for (int i = 0; i < formation.Length; i++)
        {
            // The last slot stops one step short of the full sweep: 4 slots and 1 loop give 0, 90,
            // 180 and 270.
            float degrees = _initialDegrees + 360f * _loops * i / formation.Length;
            formation[i] = Formation.Polar(_radius + _distanceBetweenLoops * degrees * Maths.DegreesToRadians, degrees);
        }
    }
}
