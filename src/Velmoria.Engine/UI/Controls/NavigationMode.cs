namespace Velmoria.Engine;

/// <summary>Where a control looks for a neighbour that was not named.</summary>
public enum NavigationMode
{
    /// <summary>The nearest control in that direction on the screen.</summary>
    Automatic,

    /// <summary>Automatic, but only left and right.</summary>
    Horizontal,

    /// <summary>Automatic, but only up and down.</summary>
    Vertical,

    /// <summary>Named neighbours only.</summary>
    Explicit,

    /// <summary>For pointers only: navigation never reaches it, and a press does not select it.</summary>
    None,
}
