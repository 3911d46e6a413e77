namespace Velmoria.Match;

/// <summary>Gives up the saved run, and with it the essence and ore that the menus would still count.</summary>
public sealed class ForfeitLastSessionButton : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => GameSessionSaveSystem.Instance.InstallFreshRecord();
}
