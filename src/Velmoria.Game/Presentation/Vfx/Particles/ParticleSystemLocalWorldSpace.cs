namespace Velmoria.Presentation;

/// <summary>Drags particles along with a pivot, without turning them when it turns.</summary>
public sealed class ParticleSystemLocalWorldSpace : Component
{
    /// <summary>The live particles of a system that are dragged each frame: those past it stay where they are that frame.</summary>
    public const int MaxDraggedParticles = 512;

    [Authored] private ParticleEmitter[] _particleSystems = [];

    private Vector2 _previousPivotPosition;

    [Authored] public Transform Pivot { get; set; } = null!;

    protected override void OnStarted()
    {
        foreach (var system in _particleSystems)
        {
            if (!system.WorldSpace)
            {
                const string notWorld =
                    "was not set to world space; either the PS is not intended for this component or we forgot to change it!";
                Log.Warning($"Simulation space of {system.Name} {notWorld}");
            }

            system.WorldSpace = true;
        }

        _previousPivotPosition = Pivot.Position;
        Scene.OriginShifted += FollowOrigin;
    }

    protected override void OnDestroyed() => Scene.OriginShifted -= FollowOrigin;

    protected override void OnLateFrame()
    {
        var delta = Pivot.Position - _previousPivotPosition;
        _previousPivotPosition = Pivot.Position;
        foreach (var system in _particleSystems)
        {
            var particles = system.Particles;
            foreach (ref var particle in particles[..Math.Min(particles.Length, MaxDraggedParticles)])
                particle.Position += delta;
        }
    }

    private void FollowOrigin(Vector2 offset) => _previousPivotPosition += offset;
}
