using System.Text.RegularExpressions;

namespace Velmoria.Presentation;

/// <summary>The nebula behind the menus, and with it the planet of the title screen, unless the player has starred one.</summary>
public sealed partial class MenuColorSchemeSetting : MultipleChoiceSetting
{
    [Authored] private VelmoriaNebulaeLibrary _nebulaeLibrary = null!;
    [Authored] private LockedMenuNebulaHandler _lockedMenuNebulaHandler = null!;
    [Authored] private PlanetLivePreviewInUiScreenHandler _planetPreview = null!;

    public override string GetSerializedSettingName() => "Color Scheme";

    public override SettingTitleValue[] GetPossibleValues() =>
    [
        .. _nebulaeLibrary.Entries.Select(
            (entry, index) => new SettingTitleValue(WordBoundary().Replace(entry.Nebula.PrefixName, "$1 $2"), index)),
    ];

    protected override void SetValue(object optionValue, bool isInitial)
    {
        if (_nebulaeLibrary.Entries.ElementAtOrDefault((int)optionValue) is not { } entry)
        {
            Log.Warning($"Invalid index for color scheme: {optionValue}.");
            return;
        }

        // Resetting every setting in mid-match must not paint the menus' nebula over the universe.
        if (GameManager.Instance.CurrentGameState != GameManager.GameState.Gameplay)
            _lockedMenuNebulaHandler.LockNebulae(entry.Nebula);

        _planetPreview.DefaultPlanetKind = entry.PlanetRepresentative;
        _planetPreview.OverridePlanetKind =
            Universe.Instance.CelestialObjectLibrary.PlanetKinds.Find(kind => kind.Id == TitleScreenPlanetSelector.StarredKindId);
    }

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBoundary();
}
