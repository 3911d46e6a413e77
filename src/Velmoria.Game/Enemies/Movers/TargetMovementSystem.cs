/*
 * Gives the registered movements their TryMove in each physics step; they join in OnStarted and
 * leave in OnDestroyed, and as a set holds them, registering twice still moves one once.
 */
namespace Velmoria.Enemies;

/// <summary>Moves every <see cref="TargetMovement"/> in one pass.</summary>
public sealed class TargetMovementSystem : Singleton<TargetMovementSystem>
{
    private readonly HashSet<TargetMovement> _movements = [];

    public void Register(TargetMovement movement) => _movements.Add(movement);

    public void Unregister(TargetMovement movement) => _movements.Remove(movement);

    protected override void OnPhysicsStep()
    {
        foreach (var movement in _movements)
            movement.TryMove(Time.PhysicsStep);
    }
}
