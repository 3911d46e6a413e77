namespace Velmoria;

/// <summary>Offers the web page behind a clicked link of its label through the <see cref="OpenURLPrompt"/>.</summary>
public sealed class TextLink : Component, IClickHandler
{
    [Authored] private Label _text = null!;
    [Authored] private TextLinkToUrl[] _textLinksToUrls = [];

    public void OnClick(PointerEvent pointer)
    {
        var linkId = _text.LinkAt(pointer.Position);
        foreach (var link in _textLinksToUrls)
        {
            if (link.TextLinkId == linkId)
                OpenURLPrompt.Instance.Open(link.Url, link.ApplicationName.Resolve());
        }
    }

    /// <summary>Where one link leads.</summary>
    public sealed class TextLinkToUrl
    {
        [Authored] public string TextLinkId { get; private set; } = "";

        /// <summary>What the prompt calls the destination.</summary>
        [Authored] public LocalizedString ApplicationName { get; private set; } = null!;

        [Authored] public string Url { get; private set; } = "";
    }
}
