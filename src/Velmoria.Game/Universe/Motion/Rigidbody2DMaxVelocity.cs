/*
 * Checks the body at every physics step and cuts back linear and angular speed separately, each
 * only if its limit is switched on.
 */
namespace Velmoria.Cosmos;

/// <summary>Limits how fast a body moves and spins.</summary>
public sealed class Rigidbody2DMaxVelocity : Component
{
    [Authored] private Body _rb = null!;
    [Authored] private bool _limitVelocity = true;

    /// <summary>Units a second.</summary>
    [Authored] private float _maxVelocity;

    [Authored] private bool _limitAngularVelocity = true;

    /// <summary>Degrees a second.</summary>
    [Authored] private float _maxAngularVelocity;

    protected override void OnPhysicsStep()
    {
        // Squared lengths spare a root while the body is within its limit.
        if (_limitVelocity && _rb.Velocity.LengthSquared() > _maxVelocity * _maxVelocity)
            _rb.Velocity = _rb.Velocity.ClampLength(_maxVelocity);
        // The limit applies to both directions of spin: with a limit of 90, -120 becomes -90.
        if (_limitAngularVelocity && MathF.Abs(_rb.AngularVelocity) > _maxAngularVelocity)
            _rb.AngularVelocity = MathF.CopySign(_maxAngularVelocity, _rb.AngularVelocity);
    }
}
