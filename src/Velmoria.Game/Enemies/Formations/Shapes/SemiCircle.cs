/*
 * Spreads the slots evenly over an arc with both ends filled: 5 slots from 0 to 180 degrees stand
 * 45 apart, and a lone slot takes _initialDegrees.
 */
namespace Velmoria.Enemies;

/// <summary>A fan, with a slot at either end.</summary>
public sealed class SemiCircle : Shape
{
    /// <summary>Units.</summary>
    [Authored] private float _radius;

    [Authored] private float _initialDegrees;
    [Authored] private float _finalDegrees;

    public override void FillFormation(Formation[] formation)
    {
        float gaps = Math.Max(formation.Length - 1, 1);
        for (int i = 0; i < formation.Length; i++)
            formation[i] = Formation.Polar(_radius, Maths.Lerp(_initialDegrees, _finalDegrees, i / gaps));
    }
}
