/*
 * Plays a named animator state, and either waits for its end to stop itself or leaves that to a
 * caller.
 */
namespace Velmoria.Presentation;

/// <summary>An effect that is one state of an animator.</summary>
public sealed class AnimatorVfx : Vfx
{
    [Authored] private Animator _animator = null!;
    [Authored] private string _defaultState = "";
    [Authored] private bool _destroyOnStateEnd = true;
    [Authored] private bool _destroyOnStop = true;

    public override void PlayEffect(Transform owner)
    {
        // The flag only makes the effect stop at the state's end; destroying the object also takes
        // _destroyOnStop. An inactive object plays without the wait.
        if (_destroyOnStateEnd && Object.IsActive)
            StartRoutine(PlayOnce());
        else
            _animator.Play(_defaultState);
    }

    public override void StopEffect()
    {
        _animator.Stop();
        if (_destroyOnStop)
            Object.Destroy();
    }

    private IEnumerator PlayOnce()
    {
        yield return _animator.PlayAndWaitRoutine(Animator.Hash(_defaultState));
        StopEffect();
    }
}
