/*
 * Follows the log's selection and fills the labels and three resource bars for the chosen kind of
 * planet. How often the player has depleted that kind decides what is told: at zero, placeholders
 * stand in for the facts and amounts; from one on, the real ones are shown. The bars' ranges are
 * computed from the universe configuration, not from planets met in a run.
 */
namespace Velmoria.Presentation;

/// <summary>What the log knows of the selected kind of planet.</summary>
public sealed class PlanetDetails : Component
{
    /// <summary>Stands in for whatever is not discovered yet.</summary>
    public const string Obscured = "???";

    [Authored] private PlanetLogEntries _planetLogEntries = null!;
    [Authored] private UniverseConfiguration _universeConfiguration = null!;
    [Authored] private LocalizedLabel _title = null!;
    [Authored] private LocalizedLabel _harvestedAmount = null!;
    [Authored] private LocalizedLabel _rarity = null!;
    [Authored] private LocalizedLabel _features = null!;
    [Authored] private LocalizedLabel _alienBiome = null!;
    [Authored] private PlanetDetailsResourceBar _hpBar = null!;
    [Authored] private PlanetDetailsResourceBar _expBar = null!;
    [Authored] private PlanetDetailsResourceBar _goldBar = null!;

    /// <summary>The highest rarity, whose riches would fill a bar.</summary>
    [Authored] private CelestialObjectRarity _mythicRarity = null!;

    [Authored] private LocalizedString _unknown = new();
    [Authored] private LocalizedString _contaminated = new();
    [Authored] private LocalizedString _gaseous = new();

    /// <summary>
    /// Bound to start and destruction rather than to enabling, so a selection made while the
    /// component is disabled still reaches it.
    /// </summary>
    protected override void OnStarted() => _planetLogEntries.OnPlanetLogEntrySelected += Show;

    protected override void OnDestroyed() => _planetLogEntries.OnPlanetLogEntrySelected -= Show;

    private void Show(PlanetLogEntry entry)
    {
        var kind = entry.Kind;
        // A kind that was never depleted has no entry in the saved counts, which yields 0 and so
        // the obscured view.
        int harvested = GameStatsSaveSystem.Data.PlanetsDepleted.GetValueOrDefault(kind.Id);
        _harvestedAmount.Text.Arguments = [harvested];
        _harvestedAmount.RefreshText();
        // The harvested count above is shown even for an undiscovered kind, as 0. Leaving early
        // keeps the real facts from overwriting the placeholders.
        if (harvested <= 0)
        {
            ShowFacts(_unknown.Resolve(), Obscured, Obscured, Obscured);
            _hpBar.ShowObscured();
            _expBar.ShowObscured();
            _goldBar.ShowObscured();
            return;
        }

        // Types without a special feature get a dash, which differs from the "???" of an
        // undiscovered kind.
        string feature = kind.PlanetType switch
        {
            Planet.Type.Contaminated => _contaminated.Resolve(),
            Planet.Type.Gaseous => _gaseous.Resolve(),
            _ => "-",
        };
        ShowFacts(kind.Title, kind.Rarity.Rarity.Resolve(), feature, kind.AlienWaveBiome.AlienBiomeTitle.Resolve());
        ShowResources(kind);
    }

    private void ShowFacts(string title, string rarity, string feature, string biome)
    {
        _title.Text.Set("title", title);
        _rarity.Text.Set("rarity", rarity);
        _features.Text.Set("feature", feature);
        _alienBiome.Text.Set("biome", biome);
    }

    private void ShowResources(PlanetKind kind)
    {
        // The kind's smallest and largest pixel sizes give the two ends of each range, so each bar
        // spans what a planet of this kind can hold when full.
        var (smallest, largest) = PlanetUtility.GetPlanetMinAndMaxPixelSizes(_universeConfiguration, kind);
        var least = PlanetUtility.GetPlanetFullResources(_universeConfiguration, kind, smallest);
        var most = PlanetUtility.GetPlanetFullResources(_universeConfiguration, kind, largest);
        // One capacity serves all three bars, which keeps their lengths comparable: with 200, a
        // most of 50 fills a quarter and 100 fills half.
        int capacity = _mythicRarity.MaxResourcesToSpread;
        _hpBar.Show(least.Hp, most.Hp, capacity);
        _expBar.Show(least.Exp, most.Exp, capacity);
        _goldBar.Show(least.Gold, most.Gold, capacity);
    }
}
