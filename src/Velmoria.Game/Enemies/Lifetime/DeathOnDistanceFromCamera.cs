/*
 * Stays on the shared system's list while enabled; the system passes the camera's position to Test
 * in its late frame, and a distance of _distance or more runs the chosen death on _health.
 */
namespace Velmoria.Enemies;

/// <summary>Ends its entity once the camera is far from it.</summary>
public sealed class DeathOnDistanceFromCamera : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathKind _deathKind = new();

    /// <summary>Units.</summary>
    [Authored] private float _distance = 5f;

    /// <summary>
    /// Kept from enabling, so that disabling leaves the same system without asking for Instance
    /// again.
    /// </summary>
    private DeathOnDistanceFromCameraSystem _deathOnDistanceFromCameraSystem = null!;

    internal void Test(Vector2 cameraPosition)
    {
        if (Vector2.DistanceSquared(Transform.Position, cameraPosition) >= _distance * _distance)
            _deathKind.Execute(_health);
    }

    protected override void OnEnabled()
    {
        _deathOnDistanceFromCameraSystem = DeathOnDistanceFromCameraSystem.Instance;
        _deathOnDistanceFromCameraSystem.Register(this);
    }

    protected override void OnDisabled() => _deathOnDistanceFromCameraSystem.Unregister(this);
}
