namespace Velmoria.Match;

/// <summary>Continues the saved run. It shows only while there is one.</summary>
public sealed class ContinueGameButton : Component, IClickHandler
{
    [Authored] private UIScreen _parentUIScreen = null!;
    [Authored] private GameManager _gameManager = null!;

    public void OnClick(PointerEvent pointer) => _gameManager.ContinuePreviousSession();

    public void CheckForSavedGame(bool open)
    {
        if (open)
            SetActiveBasedOnSavedGameState();
    }

    public void SetActiveBasedOnSavedGameState() => Object.SetActive(GameSessionSaveSystem.HasSession());

    protected override void OnCreated()
    {
        // Before the screen changes, so that its first selection already knows whether this button is there.
        _parentUIScreen.OnStateChange += CheckForSavedGame;
    }

    protected override void OnStarted() => SetActiveBasedOnSavedGameState();

    protected override void OnDestroyed() => _parentUIScreen.OnStateChange -= CheckForSavedGame;
}
