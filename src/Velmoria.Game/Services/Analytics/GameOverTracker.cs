/*
 * Listens for the end of a match between BeginTracking and EndTracking, and sends one event with
 * the ship, the equipped artifacts and the elapsed time, gathered from four systems at that
 * moment.
 */
namespace Velmoria.Services;

/// <summary>Records how each match ended.</summary>
public sealed class GameOverTracker : AnalyticsTracker
{
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private GameSessionTimeCounter _gameSessionTimeCounter = null!;

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also works on a tracker that
    /// never began.
    /// </summary>
    public override void EndTracking() => _gameOverSystem.OnGameEnded -= SessionEnd;

    protected override void BeginTracking() => _gameOverSystem.OnGameEnded += SessionEnd;

    private void SessionEnd(bool survived)
    {
        // Whole seconds, with halves going to the even number: 62.5 becomes 62.
        var seconds = MathF.Round(_gameSessionTimeCounter.MatchElapsedSeconds);

        // The event carries no stage number: its stage index holds the seconds as well.
        RecordEvent(new GameOverEvent
        {
            ArtifactsUsed = string.Join(", ", _artifactSystem.EquippedArtifacts.Select(used => $"{used.Name} ({nameof(Artifact)})")),
            Spaceship = _spaceshipSystem.ActiveSpaceship.Title,
            SessionElapsedSeconds = seconds,
            StageIndex = seconds,
        });
    }
}
