/*
 * Keeps one planet starred at a time. The choice is saved as a kind's id in the preferences, while
 * a static field points to the selector that shows the filled star. Initiate restores the star
 * from the saved id, and a click moves or removes it, updates the preview and saves.
 */
namespace Velmoria.Presentation;

/// <summary>The star on an entry of the planet log, which puts that planet on the title screen.</summary>
public sealed class TitleScreenPlanetSelector : Component, IClickHandler
{
    /// <summary>It is stored among the options, and belongs to no row.</summary>
    public const string PreferenceKey = "Title Screen Planet";

    /// <summary>
    /// Shared by all entries, and can outlive the one it points to, hence the Exists check in
    /// MoveStarTo.
    /// </summary>
    private static TitleScreenPlanetSelector? _currentlySelected;

    [Authored] private Image _star = null!;
    [Authored] private Sprite _filledStar = null!;
    [Authored] private Sprite _emptyStar = null!;

    private PlanetLogEntry _logEntry = null!;

    public static int? StarredKindId => Preferences.TryGetValue(PreferenceKey, out var id) ? id : null;

    private static Dictionary<string, int> Preferences => GameSettingsSaveSystem.Settings.MultipleChoicePreferences;

    public void Initiate(PlanetLogEntry logEntry)
    {
        _logEntry = logEntry;
        Object.SetActive(!logEntry.IsObscured);
        _star.Sprite = _emptyStar;
        if (StarredKindId == logEntry.Kind.Id)
            MoveStarTo(this);
    }

    public void OnClick(PointerEvent pointer) => ToggleSelection(_logEntry.Kind.Id);

    /// <summary>
    /// The id is stored but the preview takes the entry's own kind, so the two have to agree.
    /// </summary>
    public void ToggleSelection(int id)
    {
        _logEntry.CallSelection();
        // Clicking the starred entry again gives false, which clears the star, the preference and
        // the override.
        var isStarring = _currentlySelected != this;
        MoveStarTo(isStarring ? this : null);
        if (isStarring)
            Preferences[PreferenceKey] = id;
        else
            Preferences.Remove(PreferenceKey);

        _logEntry.PlanetLivePreviewInUiScreenHandler.OverridePlanetKind = isStarring ? _logEntry.Kind : null;
        GameSettingsSaveSystem.Save();
    }

    private static void MoveStarTo(TitleScreenPlanetSelector? selector)
    {
        if (_currentlySelected.Exists())
            _currentlySelected._star.Sprite = _currentlySelected._emptyStar;

        _currentlySelected = selector;
        selector?._star.Sprite = selector._filledStar;
    }
}
