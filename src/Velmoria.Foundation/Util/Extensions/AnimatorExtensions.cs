namespace Velmoria;

/// <summary>Operations on animators.</summary>
public static class AnimatorExtensions
{
    /// <summary>Plays a state from its start, and waits until it has reached a normalised time.</summary>
    public static IEnumerator PlayAndWaitRoutine(
        this Animator animator, int animHash, int layerIndex = 0, float normTimeWait = 1f)
    {
        animator.Play(animHash, layerIndex);
        yield return Wait.Until(() => animator.StateHash(layerIndex) == animHash);
        yield return Wait.Until(() => animator.NormalizedTime(layerIndex) >= normTimeWait);
    }
}
