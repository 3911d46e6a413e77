namespace Velmoria.Presentation;

/// <summary>Begins a new run. It shows only while the selected stage is unlocked.</summary>
public sealed class PlayButton : StageDisplay, IClickHandler
{
    [Authored] private GameManager _gameManager = null!;

    public void OnClick(PointerEvent pointer) => _gameManager.BeginNewSession();

    protected override void Show(Stage stage) => Object.SetActive(StageSystem.IsStageUnlocked(stage, out _));
}
