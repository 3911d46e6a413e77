namespace Velmoria;

/// <summary>Opens a web page when clicked, without asking.</summary>
public sealed class DirectOpenURLButton : Component, IClickHandler
{
    [Authored, ShortForm] private string _url = "";

    public string URL
    {
        get => _url;
        set => _url = value;
    }

    public void OnClick(PointerEvent pointer) => Screen.OpenUrl(_url);
}
