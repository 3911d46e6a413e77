/*
 * Advances the inherited circular motion by each frame's time and poses the transform, keeping its
 * present rotation when none is passed; without a pivot the motion waits.
 */
namespace Velmoria.Cosmos;

/// <summary>Carries a transform around another, every frame.</summary>
public sealed class KinematicOrbitMotion : CircularMotion
{
    [Authored] public Transform? Pivot { get; set; }

    protected override Vector2 Position => Transform.Position;

    protected override Vector2? PivotPosition => Pivot.Exists() ? Pivot.Position : null;

    protected override void OnFrame() => Advance(Time.Delta);

    protected override void Place(Vector2 position, float? rotation) =>
        Transform.SetPose(position, rotation ?? Transform.Rotation);
}
