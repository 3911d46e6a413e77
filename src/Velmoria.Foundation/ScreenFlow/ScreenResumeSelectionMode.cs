namespace Velmoria;

/// <summary>When a screen selects its last selection again, rather than its default one.</summary>
public enum ScreenResumeSelectionMode
{
    Never,
    Always,

    /// <summary>Only when the screen itself opens.</summary>
    OnOpen,

    /// <summary>Only when a panel above it has closed.</summary>
    OnSectionClose,
}
