namespace Velmoria.Cosmos;

/// <summary>Heats whatever is inside its mask, and the more the nearer it is.</summary>
public sealed class HeatSource : Component
{
    private static readonly List<Collider> TargetsBuffer = new(512);

    [Authored] private Body _rb = null!;

    /// <summary>Heat a second, up to one unit away.</summary>
    [Authored] private float _heatSpeed;

    [Authored] private LayerSet _layerMask;
    [Authored] private Collider _colliderMask = null!;

    /// <summary>Whether distance counts from the surface, rather than from the middle.</summary>
    [Authored] private bool _useDistanceToSurface = true;

    [Authored] private Collider? _surfaceBounds;

    private ContactFilter _contactFilter;

    public void CreateContactFilter() => _contactFilter = new ContactFilter(_layerMask);

    protected override void OnCreated() => CreateContactFilter();

    protected override void OnPhysicsStep() => ModifyHeatLevelOfNearbyTargets();

    private void ModifyHeatLevelOfNearbyTargets()
    {
        _colliderMask.Overlap(_contactFilter, TargetsBuffer);
        foreach (var collider in TargetsBuffer)
        {
            if (!collider.TryGet<Heat>(out var heat))
                continue;

            var position = heat.Tr.Position;
            var source = _useDistanceToSurface && _surfaceBounds is not null
                ? _surfaceBounds.ClosestPoint(position)
                : _rb.Position;
            heat.ModifyHeatLevel(Time.PhysicsStep * _heatSpeed / MathF.Max(Vector2.Distance(position, source), 1f));
        }
    }
}
