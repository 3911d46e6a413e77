namespace Velmoria.Presentation;

/// <summary>Starts the game over: on a menu, or straight into a new run.</summary>
public sealed class ReloadSceneButton : Component, IClickHandler
{
    [Authored, ShortForm] private GameManager.StartAction _startAction;

    public void OnClick(PointerEvent pointer) => GameManager.ReloadGame(_startAction);
}
