/*
 * Drives a boss by its animations: OnStarted holds its movement, and Entry plays the entrance,
 * launches Perform and then lets the movement go. From then on Perform's loop of animations runs
 * alongside that movement.
 */
namespace Velmoria.Enemies;

/// <summary>The last timed stage's boss: it makes an entrance, and then dances five rounds for every attack.</summary>
public sealed class VelmoriaJester : Boss
{
    private const int MovementsPerAttack = 5;

    private static readonly int EntryHash = Animator.Hash("Entry");
    private static readonly int MovementHash = Animator.Hash("Movement");
    private static readonly int MovementAttackHash = Animator.Hash("MovementAttack");

    [Authored] private Animator _animator = null!;
    [Authored] private Movement _movement = null!;

    public override IEnumerator Entry()
    {
        yield return _animator.PlayAndWaitRoutine(EntryHash);
        // Started rather than yielded on, because Perform never ends and the Resume below would
        // not be reached.
        StartRoutine(Perform());
        _movement.Resume();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _movement.Stop();
    }

    private IEnumerator Perform()
    {
        while (true)
        {
            for (int i = 0; i < MovementsPerAttack; i++)
                yield return _animator.PlayAndWaitRoutine(MovementHash);
            yield return _animator.PlayAndWaitRoutine(MovementAttackHash);
        }
    }
}
