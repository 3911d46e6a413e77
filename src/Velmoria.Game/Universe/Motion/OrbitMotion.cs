/*
 * Advances the inherited circular motion by the physics step and writes the result straight to the
 * body, leaving its rotation untouched when none is passed; without a pivot the motion waits.
 */
namespace Velmoria.Cosmos;

/// <summary>Carries a body around another, in physics steps.</summary>
public sealed class OrbitMotion : CircularMotion
{
    [Authored] private Body _rb = null!;

    [Authored] public Body? Pivot { get; set; }

    protected override Vector2 Position => _rb.Position;

    protected override Vector2? PivotPosition => Pivot.Exists() ? Pivot.Position : null;

    protected override void OnPhysicsStep() => Advance(Time.PhysicsStep);

    protected override void Place(Vector2 position, float? rotation)
    {
        _rb.Position = position;
        if (rotation is { } degrees)
            _rb.Rotation = degrees;
    }
}
