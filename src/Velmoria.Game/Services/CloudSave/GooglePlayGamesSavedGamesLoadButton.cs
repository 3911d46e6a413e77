namespace Velmoria.Services;

/// <summary>Replaces this device's progress with the cloud saved game.</summary>
public sealed class GooglePlayGamesSavedGamesLoadButton : Component, IClickHandler
{
    [Authored] private GooglePlayGamesCloudSaveSystem _googlePlayGamesCloudSaveSystem = null!;

    public void OnClick(PointerEvent pointer) => _googlePlayGamesCloudSaveSystem.LoadGameData(showUi: true);
}
