namespace Velmoria;

/// <summary>Asks the player before leaving the game for a web page.</summary>
public sealed class OpenURLPrompt : LazyReference<OpenURLPrompt>
{
    [Authored] private SectionScreen _uiScreenPanel = null!;
    [Authored] private DirectOpenURLButton _confirmButton = null!;

    /// <summary>The question; its variable "application" names the destination.</summary>
    [Authored] private LocalizedLabel _messageLocalization = null!;

    public void Open(string url, string applicationName)
    {
        _messageLocalization.Text.Set("application", applicationName);
        _messageLocalization.RefreshText();
        _confirmButton.URL = url;
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_uiScreenPanel);
    }
}
