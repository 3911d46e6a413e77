/*
 * Shows the icon, title and description of the relic selected last, and writes them again when the
 * language changes.
 */
namespace Velmoria.Presentation;

/// <summary>Describes the selected relic.</summary>
public sealed class RelicInformation : Component
{
    [Authored] private RelicSystem _relicSystem = null!;
    [Authored] private Label _description = null!;
    [Authored] private Image _icon = null!;
    [Authored] private LocalizedLabel _title = null!;

    /// <summary>It can use "title".</summary>
    [Authored] private LocalizedString _relicTitleLocked = new();

    private Relic? _currentRelic;

    /// <summary>
    /// Must run before the first selection, or that one is missed. A second call would subscribe
    /// twice, while OnDestroyed unsubscribes once.
    /// </summary>
    public void Initiate()
    {
        RelicIcon.OnRelicIconSelected += ShowRelicInformation;
        Localization.LocaleChanged += OnLocaleChanged;
    }

    protected override void OnDestroyed()
    {
        RelicIcon.OnRelicIconSelected -= ShowRelicInformation;
        Localization.LocaleChanged -= OnLocaleChanged;
    }

    private void ShowRelicInformation(RelicIcon icon) => UpdateVisuals(icon.Relic);

    private void OnLocaleChanged(Locale locale) => UpdateVisuals(_currentRelic);

    private void UpdateVisuals(Relic? relic)
    {
        _currentRelic = relic;
        // Without a relic, the previous details stay on show.
        if (relic is null)
            return;

        _icon.Sprite = relic.Icon;
        // Filled in before the label may take the locked text, which can contain the title.
        _relicTitleLocked.Set("title", relic.Title.Resolve());
        _title.Text = _relicSystem.IsRelicOwned(relic) ? relic.Title : _relicTitleLocked;
        _description.Text = relic.GetFormattedDescription();
    }
}
