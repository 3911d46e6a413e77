namespace Velmoria.Match;

/// <summary>Gives up the saved run.</summary>
public sealed class ForfeitLastSessionButton : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => GameSessionSaveSystem.DeletePreviousSession();
}
