namespace Velmoria;

/// <summary>Quits the game when clicked.</summary>
public sealed class ApplicationQuitButton : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => GenericUtilities.QuitApplication();
}
