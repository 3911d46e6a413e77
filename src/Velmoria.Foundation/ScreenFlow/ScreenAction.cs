namespace Velmoria;

/// <summary>What the back button does on a screen.</summary>
public enum ScreenAction
{
    /// <summary>The screen beneath decides.</summary>
    Ignore = -1,
    CloseScreen,
    ExecuteButtonClick,

    /// <summary>The press is swallowed.</summary>
    Nothing,
    OpenScreen,
}
