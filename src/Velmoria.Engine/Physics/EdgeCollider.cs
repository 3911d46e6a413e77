namespace Velmoria.Engine;

/// <summary>A line through two or more points, with a thickness and round ends.</summary>
public sealed class EdgeCollider : Collider
{
    /// <summary>In local units.</summary>
    [Authored] private List<Vector2> _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>Half the line's thickness, in local units.</summary>
    [Authored] private float _radius;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override int HullCount => Math.Max(_points.Count - 1, 0);

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        _points.Clear();
        _points.AddRange(points);
        MarkReshaped();
    }

    private protected override Hull GetHull(int index) => Hull.Segment(_points[index], _points[index + 1], _radius);
}
