/*
 * A routine adds the match clock's delta to _elapsed each frame, and reports each whole second
 * that beats the match's record in _seconds. A damaging hit clears _elapsed but not the record.
 */
namespace Velmoria.Progression;

/// <summary>Follows the longest time, in whole seconds of the match clock, that the ship has gone unhurt.</summary>
public sealed class NoDamageDuration : Mission
{
    private const int SecondsPerMinute = 60;

    private Health _playerHealth = null!;
    private Routine? _routine;
    private float _elapsed;
    private long _seconds;

    protected override void Activate()
    {
        // The mission outlives the match, so an earlier run's time and record must be cleared
        // before the routine starts.
        _elapsed = 0f;
        _seconds = 0;
        _playerHealth = PlayerSystem.Instance.Player.Health;
        _playerHealth.OnSuccessfulHitReceived += Restart;
        _routine = PlayerSystem.Instance.StartRoutine(Count(GameSessionTimeCounter.Instance));
    }

    protected override void Deactivate()
    {
        _routine?.Stop();
        _playerHealth.OnSuccessfulHitReceived -= Restart;
    }

    /// <summary>
    /// Whole division: 300 seconds show as 5 minutes, and 90 as 1.
    /// </summary>
    protected override DescriptionParams GetDescriptionParameters(MissionTier tier) =>
        base.GetDescriptionParameters(tier).With("minutes", tier.CompleteRequirement / SecondsPerMinute);

    private IEnumerator Count(GameSessionTimeCounter timeCounter)
    {
        while (true)
        {
            _elapsed += timeCounter.GetDeltaTime();
            // After a record of 40 and a hit, nothing is reported until the new streak reaches 41.
            if ((long)_elapsed > _seconds)
            {
                _seconds = (long)_elapsed;
                UpdateProgress(_seconds);
            }

            yield return null;
        }
    }

    private void Restart(Hit hit)
    {
        // A hit that resolves to no damage leaves the streak running.
        if (hit.ResolvedDamage > 0f)
            _elapsed = 0f;
    }
}
