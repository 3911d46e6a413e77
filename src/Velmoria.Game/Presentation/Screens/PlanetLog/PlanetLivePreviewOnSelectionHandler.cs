/*
 * Passes each row chosen in the log to the live preview, and ends that preview when a match is
 * about to begin. The subscriptions last only while this component is enabled.
 */
namespace Velmoria.Presentation;

/// <summary>Films whichever planet is selected in the log, until a match begins.</summary>
public sealed class PlanetLivePreviewOnSelectionHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private PlanetLogEntries _planetLogEntries = null!;
    [Authored] private PlanetLivePreview _planetLivePreview = null!;

    protected override void OnEnabled()
    {
        _planetLogEntries.OnPlanetLogEntrySelected += Preview;
        _gameManager.OnMatchBeginning += _planetLivePreview.EndSimulation;
        // The event may have fired while this was disabled, so the state is checked as well.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            _planetLivePreview.EndSimulation();
    }

    protected override void OnDisabled()
    {
        _planetLogEntries.OnPlanetLogEntrySelected -= Preview;
        _gameManager.OnMatchBeginning -= _planetLivePreview.EndSimulation;
    }

    private void Preview(PlanetLogEntry entry) => _planetLivePreview.BeginSimulation(entry.Kind, entry.IsObscured);
}
