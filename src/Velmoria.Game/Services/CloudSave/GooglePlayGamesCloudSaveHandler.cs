/*
 * Hooks the end of a match to the cloud save.
 */
namespace Velmoria.Services;

/// <summary>Saves to the cloud, silently, at the end of every match.</summary>
public sealed class GooglePlayGamesCloudSaveHandler : Component
{
    [Authored] private GooglePlayGamesCloudSaveSystem _googlePlayGamesCloudSaveSystem = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;

    protected override void OnStarted() => _gameOverSystem.OnGameEnded += Save;

    protected override void OnDestroyed() => _gameOverSystem.OnGameEnded -= Save;

    /// <summary>
    /// Runs whether or not the player survived. Being unforced, it leaves a cloud copy with more
    /// playtime alone.
    /// </summary>
    private void Save(bool survived) => _googlePlayGamesCloudSaveSystem.SaveGameData(showUi: false, isForcingSave: false);
}
