/*
 * Counts down by frame time and ends its entity on the first frame that leaves nothing, so a time
 * of 0 ends it at once.
 */
namespace Velmoria.Match;

/// <summary>Ends its entity when its time is up.</summary>
public sealed class TimedDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathKind _deathKind = new();

    /// <summary>Seconds left.</summary>
    [Authored, ShortForm] public float DeathTime { get; set; } = 10f;

    protected override void OnFrame()
    {
        DeathTime -= Time.Delta;
        if (DeathTime > 0f)
            return;

        // Infinity less any frame time stays infinite, so the ending is not run again on later
        // frames.
        DeathTime = float.PositiveInfinity;
        _deathKind.Execute(_health);
    }
}
