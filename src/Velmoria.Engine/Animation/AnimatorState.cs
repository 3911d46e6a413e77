namespace Velmoria.Engine;

/// <summary>One state of an <see cref="AnimatorGraph"/>.</summary>
[Shared]
public sealed class AnimatorState
{
    /// <summary>Without one the state drives nothing, and counts as one second long.</summary>
    [Authored] public AnimationClip? Clip { get; private set; }

    [Authored] public AnimatorTransition[] Transitions { get; private set; } = [];

    [Authored] public float Speed { get; private set; } = 1f;

    internal int Hash { get; set; }

    internal float Length => Clip is { Length: > 0f } ? Clip.Length : 1f;
}
