/*
 * Builds a row for each planet kind at start, in ordinal order of title, and relays clicks on the
 * rows through one event. The last chosen row is remembered, and opening the screen raises the
 * event for it again.
 */
namespace Velmoria.Presentation;

/// <summary>The planet log's list: a row for every kind of planet, by name.</summary>
public sealed class PlanetLogEntries : Component
{
    /// <summary>The title screen's, whose planet can be chosen here.</summary>
    [Authored] private PlanetLivePreviewInUiScreenHandler _planetLivePreviewInUiScreenHandler = null!;

    [Authored] private PrimaryScreen _screen = null!;
    [Authored] private UIRect _content = null!;
    [Authored] private PlanetLogEntry _entryTemplate = null!;

    private PlanetLogEntry? _lastSelectedEntry;

    public event Action<PlanetLogEntry>? OnPlanetLogEntrySelected;

    protected override void OnStarted()
    {
        var kinds = Universe.Instance.CelestialObjectLibrary.PlanetKinds.OrderBy(kind => kind.Title, StringComparer.Ordinal);
        foreach (var (index, kind) in kinds.Index())
        {
            var entry = Instantiate(_entryTemplate, _content);
            entry.Initiate(_planetLivePreviewInUiScreenHandler, GameStatsSaveSystem.Data.PlanetsDepleted, kind, index);
            entry.OnPlanetLogEntrySelected += Select;
            // The first row becomes the default without raising the event; Reselect raises it when
            // the screen opens. With no kinds, the field stays null and Reselect does nothing.
            if (index == 0)
                (_screen.DefaultSelection, _lastSelectedEntry) = (entry.Object, entry);
        }

        _screen.OnStateChanged += Reselect;
    }

    protected override void OnDestroyed() => _screen.OnStateChanged -= Reselect;

    private void Select(PlanetLogEntry entry)
    {
        // Stored before the event, so a later reopening returns to this row.
        _lastSelectedEntry = entry;
        OnPlanetLogEntrySelected?.Invoke(entry);
    }

    private void Reselect(bool isOpen)
    {
        if (isOpen && _lastSelectedEntry is not null)
            Select(_lastSelectedEntry);
    }
}
