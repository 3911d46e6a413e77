/*
 * Puts one counted stop on the mover at start and takes it back on the first frame with a main
 * target in range.
 */
namespace Velmoria.Match;

/// <summary>Holds a mover still until the entity's foe comes near.</summary>
public sealed class EnableMovementOnAggroTargetNearby : Component
{
    [Authored] private Aggro _aggro = null!;
    [Authored] private Movement _movementToAwake = null!;

    /// <summary>Units.</summary>
    [Authored, ShortForm] private float _minDistanceToActivate;

    protected override void OnStarted() => _movementToAwake.Stop();

    protected override void OnFrame()
    {
        if (!_aggro.TryGetMainTarget(out var foe)
            || Vector2.Distance(foe.Transform.Position, Transform.Position) > _minDistanceToActivate)
        {
            return;
        }

        _movementToAwake.Resume();
        // One stop allows one resume: another would take the mover's count below zero.
        Enabled = false;
    }
}
