namespace Velmoria.Engine;

/// <summary>The part of a clip that drives one member.</summary>
[Shared]
public abstract class AnimationTrack
{
    [Authored] public AnimatedMember Drives { get; private set; } = null!;

    /// <summary>The time of the last key, in seconds.</summary>
    internal abstract float End { get; }

    internal abstract void Validate();

    /// <summary>Null when the object has no such member.</summary>
    internal abstract IBoundTrack? Bind(SceneObject root);
}
