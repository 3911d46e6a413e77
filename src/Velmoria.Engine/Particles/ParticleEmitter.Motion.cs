namespace Velmoria.Engine;

// How particles move and age.
public sealed partial class ParticleEmitter
{
    /// <summary>How fast particles slow down: at 5, about a third of their speed is left after a fifth of a second.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>Units per second squared.</summary>
    [Authored] public Vector2 Acceleration { get; set; }

    /// <summary>Acceleration towards the emitter, in units per second squared.</summary>
    [Authored] public float Attraction { get; set; }

    /// <summary>Degrees per second at which particles circle the emitter, counter-clockwise.</summary>
    [Authored] public float Orbit { get; set; }

    internal void Simulate()
    {
        float delta = RealTime ? Time.RealDelta : Time.Delta;
        if (delta <= 0)
            return;

        if (_count > 0)
            Advance(delta);
        if (_isEmitting)
            EmitOver(delta);
    }

    internal void ShiftOrigin(Vector2 offset)
    {
        _lastPosition += offset;
        if (!WorldSpace)
            return;

        foreach (ref var particle in Particles)
            particle.Position += offset;
    }

    private void Advance(float delta)
    {
        var centre = WorldSpace ? Transform.Position : Vector2.Zero;
        var orbit = Matrix3x2.CreateRotation(float.DegreesToRadians(Orbit * delta));
        float damping = MathF.Exp(-Drag * delta);
        int kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.RemainingLifetime -= delta;
            if (particle.RemainingLifetime <= 0)
                continue;

            var acceleration = Acceleration;
            if (Attraction != 0)
                acceleration += (centre - particle.Position).Normalized * Attraction;
            if (Orbit != 0)
            {
                particle.Position = centre + Vector2.TransformNormal(particle.Position - centre, orbit);
                particle.Velocity = Vector2.TransformNormal(particle.Velocity, orbit);
            }

            particle.Velocity = (particle.Velocity + acceleration * delta) * damping;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            _particles[kept++] = particle;
        }

        _count = kept;
    }
}
