namespace Velmoria.Services;

/// <summary>Overwrites the cloud saved game with this device's progress.</summary>
public sealed class GooglePlayGamesSavedGamesSaveButton : Component, IClickHandler
{
    [Authored] private GooglePlayGamesCloudSaveSystem _googlePlayGamesCloudSaveSystem = null!;

    public void OnClick(PointerEvent pointer) => _googlePlayGamesCloudSaveSystem.SaveGameData(showUi: true, isForcingSave: true);
}
