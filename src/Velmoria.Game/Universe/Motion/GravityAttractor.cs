using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Cosmos;

/// <summary>Pulls the dynamic bodies in its reach, and those it was told of, by the inverse square of their distance.</summary>
public sealed class GravityAttractor : Component
{
    public const float G = 0.001f;

    /// <summary>Nearer than this, in square units, the pull has no direction.</summary>
    private const float MinSquaredDistance = 0.001f;

    private static readonly List<Collider> TargetsBuffer = new(512);

    [Authored] private LayerSet _layerMask;

    /// <summary>Whether the reach is the mask, rather than a circle.</summary>
    [Authored] private bool _useColliderMask = true;

    [Authored] private Collider? _colliderMask;

    /// <summary>Whether the circle ends at <see cref="MinAttractionMagnitude"/>, rather than at the radius.</summary>
    [Authored] private bool _radiusBasedOnGravityAttraction;

    /// <summary>Units.</summary>
    [Authored] private float _radius;

    /// <summary>Whether the pull fades towards the middle of the shell.</summary>
    [Authored] private bool _shellTheoremGravityAttraction;

    [Authored] private CircleCollider? _shell;

    private readonly List<ManualAttractionTarget> _manuallyAttractedTargets = [];

    [Authored] public Body Rb { get; private set; } = null!;

    /// <summary>Units a second squared.</summary>
    [Authored] public float MinAttractionMagnitude { get; set; } = 0.01f;

    private Collider? Mask => _useColliderMask ? _colliderMask : null;

    private float CircleRadius => _radiusBasedOnGravityAttraction ? GetDynamicRadius(Rb.Mass) : _radius;

    public static float GetTotalForceMagnitude(float attractorMass, float targetMass, float distanceFactor) =>
        distanceFactor * G * attractorMass * targetMass;

    /// <summary>Pulls a body whatever its layer: within the usual reach, or else within a distance of its own.</summary>
    public void AddManualTarget(Body target, bool isUsingDefaultDistance, float overrideMaxDistance) =>
        _manuallyAttractedTargets.Add(new(target, isUsingDefaultDistance, overrideMaxDistance));

    public float GetDynamicRadius(float mass) => MathF.Sqrt(mass * G / MinAttractionMagnitude);

    public float GetDistanceFactor(float squaredDistance)
    {
        if (!_shellTheoremGravityAttraction || _shell is null)
            return 1f / squaredDistance;

        var scale = Transform.WorldScale;
        float radius = MathF.Max(scale.X, scale.Y) * _shell.Radius;
        float squaredRadius = radius * radius;
        return MathF.Min(squaredDistance / squaredRadius, 1f) / MathF.Max(squaredDistance, squaredRadius);
    }

    protected override void OnPhysicsStep()
    {
        var center = Rb.Position;
        if (_layerMask != LayerSet.None)
            AttractOverlapping(center);

        for (int i = _manuallyAttractedTargets.Count - 1; i >= 0; i--)
        {
            var target = _manuallyAttractedTargets[i];
            if (!target.Target.Exists())
                _manuallyAttractedTargets.RemoveAt(i);
            else if (IsInReach(target, center))
                Attract(new(target.Target), center);
        }
    }

    private void AttractOverlapping(Vector2 center)
    {
        var filter = new ContactFilter(_layerMask);
        if (Mask is { } mask)
            mask.Overlap(filter, TargetsBuffer);
        else
            Physics.OverlapCircle(center, CircleRadius, filter, TargetsBuffer);

        foreach (var collider in TargetsBuffer)
            Attract(new(collider.Body), center);
    }

    private bool IsInReach(ManualAttractionTarget target, Vector2 center)
    {
        float reach = target.IsUsingDefaultDistance ? Mask?.Bounds.Width ?? CircleRadius : target.OverrideMaxDistance;
        return float.IsPositiveInfinity(reach) || Vector2.Distance(center, target.Target.ClosestPoint(center)) <= reach;
    }

    private void Attract(AttractionTarget target, Vector2 center)
    {
        if (!target.IsValid)
            return;

        var body = target.Target;
        var offset = center - body.Position;
        float squaredDistance = offset.LengthSquared();
        if (squaredDistance >= MinSquaredDistance)
            body.AddForce(offset.Normalized * GetTotalForceMagnitude(Rb.Mass, body.Mass, GetDistanceFactor(squaredDistance)));
    }

    private readonly record struct AttractionTarget(Body? Target)
    {
        [MemberNotNullWhen(true, nameof(Target))]
        public bool IsValid => Target is { Type: BodyType.Dynamic };
    }

    private readonly record struct ManualAttractionTarget(Body Target, bool IsUsingDefaultDistance, float OverrideMaxDistance);
}
