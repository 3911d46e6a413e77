namespace Velmoria.Engine;

/// <summary>A cut to another state. With neither conditions nor <see cref="After"/>, it is taken when the clip ends.</summary>
[Shared]
public sealed class AnimatorTransition
{
    [Authored] public string To { get; private set; } = "";

    /// <summary>All must hold.</summary>
    [Authored] public AnimatorCondition[] When { get; private set; } = [];

    /// <summary>The normalised time that the state must have reached.</summary>
    [Authored] public float? After { get; private set; }

    internal int ToHash => field == 0 ? field = Animator.Hash(To) : field;

    internal bool IsOpen(Animator animator, float normalizedTime)
    {
        if (normalizedTime < (After ?? (When.Length == 0 ? 1f : 0f)))
            return false;

        foreach (var condition in When)
        {
            if (!condition.Holds(animator))
                return false;
        }

        return true;
    }
}
