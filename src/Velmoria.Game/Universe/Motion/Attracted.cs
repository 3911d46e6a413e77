namespace Velmoria.Cosmos;

/// <summary>Draws its own body towards every body in reach.</summary>
public sealed class Attracted : Component
{
    private const float Epsilon = 0.01f;

    private static readonly List<Collider> TargetsBuffer = new(64);

    [Authored] private Body _rb = null!;
    [Authored] private LayerSet _layerMask;

    /// <summary>The force of a target one unit away.</summary>
    [Authored] private float _magnitude = 0.1f;

    /// <summary>Whether the reach is the mask, rather than the radius.</summary>
    [Authored] private bool _useColliderMask = true;

    /// <summary>The power of the distance by which the force is divided.</summary>
    [Authored] private float _inverseExponentBasedOnDistance = 2f;

    [Authored] private Collider? _colliderMask;

    /// <summary>Units.</summary>
    [Authored] private float _radius;

    protected override void OnPhysicsStep()
    {
        var filter = new ContactFilter(_layerMask);
        if (_useColliderMask && _colliderMask is not null)
            _colliderMask.Overlap(filter, TargetsBuffer);
        else
            Physics.OverlapCircle(_rb.Position, _radius, filter, TargetsBuffer);

        foreach (var collider in TargetsBuffer)
        {
            if (collider.Body is not { } target)
                continue;

            var offset = target.Position - _rb.Position;
            float distance = MathF.Max(offset.Length(), Epsilon);
            float falloff = MathF.Max(MathF.Pow(distance, _inverseExponentBasedOnDistance), Epsilon);
            _rb.AddForce(offset / MathF.Sqrt(distance) * _magnitude / falloff);
        }
    }
}
