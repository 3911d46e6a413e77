namespace Velmoria.Cosmos;

/// <summary>Holds its object at one rotation in the world, however its parent turns.</summary>
[ExecutionOrder(TrackerArrowSystem.Order + 1)]
public sealed class RotationLock : Component
{
    [Authored] private float _rotationDegrees;

    protected override void OnLateFrame() => Transform.Rotation = _rotationDegrees;
}
