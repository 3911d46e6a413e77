namespace Velmoria.Cosmos;

/// <summary>Keeps the ship near zero, where positions are precise, by moving the whole world back now and then.</summary>
/// <remarks>Whoever remembers a world position adds the offset of <see cref="Scene.OriginShifted"/> to it.</remarks>
[ExecutionOrder(CameraRig.Order - 100)]
public sealed class FloatingPointOrigin : LazyReference<FloatingPointOrigin>
{
    /// <summary>Units from zero at which the world is shifted.</summary>
    [Authored] private float _distanceThreshold = float.PositiveInfinity;

    private Transform? _target;

    /// <summary>Carries the new <see cref="DeltaOrigin"/>, not the latest shift.</summary>
    public event Action<Vector2>? OnOriginShift;

    /// <summary>All shifts so far: a true position is a world position plus this.</summary>
    public Vector2 DeltaOrigin { get; set; }

    public Vector2 TruePosition => _target.Exists() ? _target.Position + DeltaOrigin : DeltaOrigin;

    public void SetTarget(Transform target) => _target = target;

    public Vector2 GetTruePosition() => TruePosition;

    protected override void OnLateFrame() => TryOffsetTransforms();

    private void TryOffsetTransforms()
    {
        if (!_target.Exists() || _target.Position.Length() < _distanceThreshold)
            return;

        var shift = _target.Position;
        DeltaOrigin += shift;
        Scene.ShiftOrigin(-shift);
        OnOriginShift?.Invoke(DeltaOrigin);
    }
}
