namespace Velmoria.Engine;

/// <summary>A rectangle that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Width and height in local units.</summary>
    [Authored] private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    private protected override Hull GetHull(int index) => Hull.Box(Vector2.Zero, _size);
}
