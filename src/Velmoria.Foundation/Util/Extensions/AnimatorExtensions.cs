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

    /// <summary>In seconds: the first of the graph's clips by that name. 1, with a warning, when it has none.</summary>
    public static float GetAnimationClipLength(this Animator animator, string animName)
    {
        foreach (var clip in animator.Graph.Clips)
        {
            if (clip.Name == animName)
                return clip.Length;
        }

        Log.Warning($"No animation named {animName} on the animator {animator.Object.Name} has been found!");
        return 1f;
    }
}
