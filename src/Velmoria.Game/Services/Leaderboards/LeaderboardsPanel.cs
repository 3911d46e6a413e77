/*
 * Builds a fixed pool of hidden rows once, then reuses them each time a tab is shown. ShowTab
 * hides the whole pool, and for the local tab ShowLocal turns the handler's stored runs into
 * LeaderboardRow values and hands them to the rows. The stored order is taken as the ranking, so
 * nothing is sorted here.
 */
namespace Velmoria.Services;

/// <summary>Lists the longest runs of the endless stage.</summary>
public sealed class LeaderboardsPanel : Component
{
    /// <summary>
    /// Size of the row pool. The handler's own limit per stage is authored separately, so ShowLocal
    /// caps the count by this one too.
    /// </summary>
    private const int MaxRows = 25;

    [Authored] private LeaderboardHandler _leaderboardHandler = null!;
    [Authored] private Stage _endlessStage = null!;
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;
    [Authored] private RelicSystem _relicSystem = null!;
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private LeaderboardUiEntry _rowTemplate = null!;
    [Authored] private Transform _contentRoot = null!;
    [Authored] private SceneObject? _loadingIndicator;
    [Authored] private LocalizedLabel _statusIndicator = null!;
    [Authored] private LocalizedString _leaderboardStatusNoEntries = null!;
    [Authored] private LocalizedString _leaderboardEntryYou = null!;

    private readonly List<LeaderboardUiEntry> _rows = [];

    /// <summary>
    /// Valid only after OnCreated has filled the pool; on an empty list the index throws.
    /// </summary>
    public LeaderboardUiEntry FirstEntry => _rows[0];

    public void ShowTab(LeaderboardType type)
    {
        // Clears every row first, since a shorter list would otherwise leave old rows visible
        // below it.
        foreach (var row in _rows)
            row.Object.SetActive(false);
        _loadingIndicator?.SetActive(false);
        if (type == LeaderboardType.Local)
            ShowLocal();
    }

    protected override void OnCreated()
    {
        for (var i = 0; i < MaxRows; i++)
        {
            _rows.Add(Instantiate(_rowTemplate, _contentRoot));
            _rows[i].Object.SetActive(false);
        }
    }

    private void ShowLocal()
    {
        var entries = _leaderboardHandler.Data.EntriesOf(_endlessStage.Id);
        // An empty text replaces the message when there are runs to list.
        _statusIndicator.Text = entries.Count == 0 ? _leaderboardStatusNoEntries : new LocalizedString();
        for (var i = 0; i < Math.Min(entries.Count, MaxRows); i++)
        {
            var entry = entries[i];
            // Every row carries the same "you" name, as the runs come from the local file.
            // Fractions of a second are cut off, so 125.9 becomes 125, and equal times still get
            // successive ranks.
            var row = new LeaderboardRow(
                Rank: i + 1,
                _leaderboardEntryYou.Resolve(),
                (int)entry.SecondsSurvived,
                entry.SpaceshipUsedId,
                [.. entry.Relics.Keys],
                entry.Artifacts.ToDictionary(artifact => artifact.Key, artifact => artifact.Value.Level),
                entry.Talents.ToDictionary(talent => talent.Key, talent => talent.Value.Level));
            _rows[i].ShowEntry(row, _spaceshipSystem, _relicSystem, _artifactSystem);
        }
    }
}
