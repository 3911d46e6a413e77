namespace Velmoria;

/// <summary>One of the things that a <see cref="SectionScreenTransitionButton"/> does.</summary>
public sealed class SectionTransition
{
    [Authored] public SectionScreen? SectionScreen { get; private set; }

    [Authored] public TransitionAction TransitionAction { get; private set; }
}
