/*
 * Adds an orbital velocity once, on starting or when called, and leaves the attractor's pull to
 * bend the path afterwards.
 */
namespace Velmoria.Cosmos;

/// <summary>Gives a body the push that puts it into a circular orbit around an attractor.</summary>
public sealed class RevolutionMovement : Component
{
    [Authored] private Body _rb = null!;
    [Authored] private bool _autoStart;

    [Authored] public GravityAttractor? GravityAttractor { get; set; }

    public void ApplyInitialVelocity(float radius)
    {
        if (!GravityAttractor.Exists() || radius <= 0f)
            return;

        var tangent = MathUtilities.RotatePointAroundCenter(_rb.Position, GravityAttractor.Rb.Position, MathF.PI / 2f).Normalized;
        // Speed is the root of G times mass over radius: a mass of 1000 at radius 4 gives 0.5. It
        // adds to the velocity already there.
        _rb.Velocity += tangent * MathF.Sqrt(GravityAttractor.G * GravityAttractor.Rb.Mass / radius);
    }

    protected override void OnStarted()
    {
        if (_autoStart && GravityAttractor.Exists())
            ApplyInitialVelocity(Vector2.Distance(_rb.Position, GravityAttractor.Rb.Position));
    }
}
