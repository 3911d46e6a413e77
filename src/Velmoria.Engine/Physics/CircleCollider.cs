namespace Velmoria.Engine;

/// <summary>A disc. Under an uneven scale it stays round, and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    /// <summary>In local units.</summary>
    [Authored] private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    private protected override Hull GetHull(int index) => Hull.Circle(Vector2.Zero, _radius);
}
