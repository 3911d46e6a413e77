namespace Velmoria;

/// <summary>Puts the application's version into a localised label.</summary>
public sealed class GameVersionText : Component
{
    [Authored] private LocalizedLabel _localizedText = null!;

    protected override void OnStarted()
    {
        _localizedText.Text.Set("game-version", App.Version);
        _localizedText.RefreshText();
    }
}
