namespace Velmoria.Enemies;

/// <summary>A ring, or several arcs evenly spaced around one.</summary>
public sealed class Circle : Shape
{
    /// <summary>Units.</summary>
    [Authored] private float _radius;

    [Authored] private float _initialDegrees;

    /// <summary>The number of arcs that share the slots.</summary>
    [Authored] private int _arrays = 1;

    /// <summary>The width of one arc.</summary>
    [Authored] private float _arrayAngleDegrees = 360f;

    public override void FillFormation(Formation[] formation)
    {
        if (_arrays < 1)
            return;

        int[] arcs = MathUtilities.SplitIntoEqualChunks(formation.Length, _arrays);
        int next = 0;
        for (int arc = 0; arc < arcs.Length; arc++)
        {
            float start = _initialDegrees + 360f * arc / arcs.Length;
            for (int i = 0; i < arcs[arc]; i++)
                formation[next++] = Formation.Polar(_radius, start + _arrayAngleDegrees * i / arcs[arc]);
        }
    }
}
