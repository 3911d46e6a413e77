namespace Velmoria.Presentation;

/// <summary>Drags particles along with a pivot, without turning them when it turns.</summary>
public sealed class ParticleSystemLocalWorldSpace : Component
{
    [Authored] private ParticleEmitter[] _particleSystems = [];

    private Vector2 _previousPivotPosition;

    [Authored] public Transform Pivot { get; set; } = null!;

    protected override void OnStarted()
    {
        foreach (var system in _particleSystems)
        {
            if (!system.WorldSpace)
            {
                Log.Warning($"Simulation space of {system.Name} was not set to world space; "
                    + "either the PS is not intended for this component or we forgot to change it!");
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
            foreach (ref var particle in system.Particles)
                particle.Position += delta;
        }
    }

    private void FollowOrigin(Vector2 offset) => _previousPivotPosition += offset;
}
