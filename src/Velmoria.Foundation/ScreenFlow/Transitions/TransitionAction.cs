namespace Velmoria;

/// <summary>What a <see cref="SectionTransition"/> does.</summary>
public enum TransitionAction
{
    Open,
    Close,

    /// <summary>Closes the newest panel, whichever it is.</summary>
    CloseAnyOpen,
}
