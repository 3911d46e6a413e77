/*
 * Passes each call on to a list of EaseAnimators, each of which looks up its own animation for the
 * identifier. PlayRoutine starts them all and then polls their IsPlaying and
 * CurrentAnimationPlayingID until none is left to wait for.
 */
namespace Velmoria;

/// <summary>Plays one identifier on many animators at once.</summary>
public sealed class GroupAnimator : SimpleEaseAnimator
{
    [Authored] private bool _beginPlayingOnEnable = true;
    [Authored] private EaseAnimationIdentifier? _defaultAnimIdentifier;
    [Authored] private List<EaseAnimator> _animators = [];

    public override void Play()
    {
        if (_defaultAnimIdentifier is null)
            Log.Warning($"No default animation ID assigned to {Object.Name}!");
        else
            PlayWithId(_defaultAnimIdentifier);
    }

    public override void PlayWithId(EaseAnimationIdentifier? id)
    {
        foreach (var animator in _animators)
            animator.PlayWithId(id);
    }

    public override void Stop()
    {
        foreach (var animator in _animators)
            animator.Stop();
    }

    public override IEnumerator PlayRoutine(EaseAnimationIdentifier id)
    {
        PlayWithId(id);
        // Waiting for them one after another takes only as long as the slowest, since those
        // already finished are passed at once. An animator that has switched to another identifier
        // is no longer waited for, so a replaced animation cannot hold up the caller.
        foreach (var animator in _animators)
        {
            while (animator.IsPlaying && animator.CurrentAnimationPlayingID == id)
                yield return null;
        }
    }

    /// <summary>Adds every animator below this object that is not yet in the group.</summary>
    public void GetChildrenAnimators() =>
        _animators.AddRange([.. GetAllInChildren<EaseAnimator>(includeInactive: true).Except(_animators)]);

    protected override void OnEnabled()
    {
        if (_beginPlayingOnEnable)
            PlayWithId(_defaultAnimIdentifier);
    }
}
