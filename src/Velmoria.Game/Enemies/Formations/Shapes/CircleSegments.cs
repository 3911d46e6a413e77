/*
 * Splits the slots into _segments rows, sets each row's middle on the circle and spreads its slots
 * along the tangent there.
 */
namespace Velmoria.Enemies;

/// <summary>Straight rows that touch a circle, each heading outwards as one wall.</summary>
public sealed class CircleSegments : Shape
{
    /// <summary>Units.</summary>
    [Authored] private float _radius;

    [Authored] private int _segments;
    [Authored] private float _initialDegrees;
    [Authored] private float _finalDegrees;

    /// <summary>Units. A row spans half of it.</summary>
    [Authored] private float _segmentLength;

    public override void FillFormation(Formation[] formation)
    {
        if (_segments < 1)
            return;

        float sweep = _finalDegrees - _initialDegrees;
        // A full turn also counts the gap back to the first row, so 4 rows stand at 0, 90, 180 and
        // 270; 3 rows from 0 to 180 stand at 0, 90 and 180. The floor keeps a single row from
        // dividing by zero.
        float gaps = MathF.Max(Maths.Approximately(sweep, 360f) ? _segments : _segments - 1, 0.01f);
        int[] rows = MathUtilities.SplitIntoEqualChunks(formation.Length, _segments);
        int next = 0;
        for (int row = 0; row < rows.Length; row++)
        {
            float degrees = _initialDegrees + sweep / gaps * row;
            var middle = Formation.Polar(_radius, degrees);
            var span = Vector2.FromAngle(degrees + 90f) * (_segmentLength / 2f);
            for (int i = 0; i < rows[row]; i++)
            {
                // Runs from -0.5 to 0.5, so 3 slots get -0.5, 0 and 0.5.
                float along = rows[row] == 1 ? 0f : i / (rows[row] - 1f) - 0.5f;
                formation[next++] = middle with { LocalPosition = middle.LocalPosition + span * along };
            }
        }
    }
}
