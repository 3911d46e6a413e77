namespace Velmoria.Enemies;

/// <summary>Keeps its object on another without being its child. It runs after the camera, so it can follow that too.</summary>
[ExecutionOrder(CameraRig.Order + 1)]
public sealed class FollowTarget : Component
{
    [Authored] private bool _ignorePosX;
    [Authored] private bool _ignorePosY;

    /// <summary>Holds <see cref="LockedRotationDegrees"/> rather than turning with the target.</summary>
    [Authored] private bool _lockRot;

    [Authored] public Transform? Target { get; set; }

    /// <summary>Units, along the world's axes.</summary>
    [Authored] public Vector2 Offset { get; set; }

    [Authored] public float LockedRotationDegrees { get; set; }

    /// <summary>Catches up at once.</summary>
    public void Follow()
    {
        if (!Target.Exists())
            return;

        var (own, target) = (Transform.Position, Target.Position);
        var position = new Vector2(_ignorePosX ? own.X : target.X, _ignorePosY ? own.Y : target.Y);
        Transform.SetPose(position + Offset, _lockRot ? LockedRotationDegrees : Target.Rotation);
    }

    protected override void OnLateFrame() => Follow();
}
