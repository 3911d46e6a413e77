/*
 * Starts the preview on each ship selected and ends it when a match has begun. Both subscriptions
 * last only while this is enabled.
 */
namespace Velmoria.Presentation;

/// <summary>Keeps the live preview on the selected ship until a match begins.</summary>
public sealed class SpaceshipLivePreviewOnSelectionHandler : Component
{
    [Authored] private SpaceshipLivePreview _spaceshipLivePreview = null!;
    [Authored] private GameManager _gameManager = null!;

    protected override void OnEnabled()
    {
        SpaceshipSelectionButton.OnSpaceshipSelection += _spaceshipLivePreview.BeginSimulation;
        _gameManager.OnMatchBegan += _spaceshipLivePreview.EndSimulation;
        // Selections and match starts missed while disabled are made up for here: the preview ends
        // during play, and otherwise shows the active ship.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            _spaceshipLivePreview.EndSimulation();
        else
            _spaceshipLivePreview.BeginSimulation(SpaceshipSystem.Instance.ActiveSpaceship);
    }

    protected override void OnDisabled()
    {
        SpaceshipSelectionButton.OnSpaceshipSelection -= _spaceshipLivePreview.BeginSimulation;
        _gameManager.OnMatchBegan -= _spaceshipLivePreview.EndSimulation;
    }
}
