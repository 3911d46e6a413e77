/*
 * Carries a body's state across one step of the library: Push hands over what the game has set,
 * and Pull reads the result back into the owner. Push has to come first in each step, since it
 * records the angle from which Pull measures the turn. Mass settings and pose are remembered, so
 * they are sent again only when they differ.
 */
using Library = nkast.Aether.Physics2D.Dynamics;

namespace Velmoria.Engine;

/// <summary>A body's counterpart in the physics library, which is given its state before a step and read back after.</summary>
internal sealed class SolidBody(Body owner, Library.Body native)
{
    private (BodyType Type, float Mass, bool FixedRotation)? _massSettings;
    private (Vector2 Position, float Rotation)? _pose;
    private float _radiansBeforeStep;

    public Body Owner => owner;

    public Library.Body Native => native;

    /// <summary>The library works out a mass of its own whenever the shapes change, so ours has to be given again.</summary>
    public void ForgetMass() => _massSettings = null;

    public void Push()
    {
        if (_massSettings != (owner.Type, owner.Mass, owner.FixedRotation))
            PushMass();

        var pose = (owner.Position, owner.Rotation);
        // Compared with the pose that Pull last read back, so a body that has not been moved since
        // keeps the library's own transform.
        if (_pose != pose)
        {
            var position = Solver.ToLibrary(pose.Position);
            native.SetTransformIgnoreContacts(ref position, pose.Rotation % 360f * Maths.DegreesToRadians);
            _pose = pose;
        }

        native.LinearVelocity = Solver.ToLibrary(owner.Velocity);
        native.AngularVelocity = owner.AngularVelocity * Maths.DegreesToRadians;
        _radiansBeforeStep = native.Rotation;
    }

    public void Pull()
    {
        var position = Solver.FromLibrary(native.Position);
        // Only this step's turn is added, so the owner keeps its whole turns: 725 degrees goes in
        // as 5, and a turn of 2 gives 727.
        var rotation = owner.Rotation + (native.Rotation - _radiansBeforeStep) * Maths.RadiansToDegrees;
        _pose = (position, rotation);
        owner.Advance(position, rotation);
        if (owner.Type != BodyType.Dynamic)
            return;

        owner.Velocity = Solver.FromLibrary(native.LinearVelocity);
        owner.AngularVelocity = native.AngularVelocity * Maths.RadiansToDegrees;
    }

    private void PushMass()
    {
        _massSettings = (owner.Type, owner.Mass, owner.FixedRotation);
        native.BodyType = owner.Type switch
        {
            BodyType.Dynamic => Library.BodyType.Dynamic,
            BodyType.Kinematic => Library.BodyType.Kinematic,
            _ => Library.BodyType.Static,
        };
        // Type and fixed rotation go before the mass, since setting either makes the library work
        // out the mass anew.
        native.FixedRotation = owner.FixedRotation;
        native.Mass = owner.Mass;
        native.Inertia = owner.Inertia * Solver.Scale * Solver.Scale;
    }
}
