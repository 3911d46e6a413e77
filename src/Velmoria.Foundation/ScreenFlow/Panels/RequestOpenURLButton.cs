namespace Velmoria;

/// <summary>Offers a web page through the <see cref="OpenURLPrompt"/> when clicked.</summary>
public sealed class RequestOpenURLButton : Component, IClickHandler
{
    [Authored] private bool _useLocalizedApplicationName;
    [Authored] private LocalizedString? _applicationNameLocalized;

    /// <summary>What the prompt calls the destination.</summary>
    [Authored] private string _applicationName = "";
    [Authored] private string _url = "";

    /// <summary>The first entry for the running platform takes the place of the address.</summary>
    [Authored] private PlatformSpecificUrl[] _platformOverrides = [];

    public void OnClick(PointerEvent pointer)
    {
        var url = Array.Find(_platformOverrides, entry => entry.RuntimePlatform == App.Platform)?.Url ?? _url;
        var name = _useLocalizedApplicationName ? _applicationNameLocalized?.Resolve() ?? "" : _applicationName;
        OpenURLPrompt.Instance.Open(url, name);
    }

    /// <summary>The address to use on one platform.</summary>
    public sealed class PlatformSpecificUrl
    {
        [Authored] public Platform RuntimePlatform { get; private set; }

        [Authored] public string Url { get; private set; } = "";
    }
}
