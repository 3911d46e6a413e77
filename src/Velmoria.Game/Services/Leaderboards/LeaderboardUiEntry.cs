/*
 * Fills one reusable row from a LeaderboardRow, looking up the ship, relic and artifact pictures
 * by id in the systems passed in. LeaderboardsPanel creates the rows and calls ShowEntry on them
 * again whenever the list is shown.
 */
namespace Velmoria.Services;

/// <summary>One row of the leaderboard. An id that the game no longer knows leaves its image as it was.</summary>
public sealed class LeaderboardUiEntry : Component
{
    [Authored] private Label _rank = null!;
    [Authored] private Label _name = null!;
    [Authored] private Label _time = null!;
    [Authored] private Image _spaceship = null!;
    [Authored] private Image[] _relicSlots = [];
    [Authored] private Image[] _artifactSlots = [];

    [Authored] public Control Selectable { get; private set; } = null!;

    /// <summary>
    /// Hours are not wrapped into days: 3725 gives "01:02:05" and 360000 gives "100:00:00".
    /// </summary>
    public static string FormatTime(long seconds) => $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public void ShowEntry(
        LeaderboardRow? row, SpaceshipSystem spaceshipSystem, RelicSystem relicSystem, ArtifactSystem artifactSystem)
    {
        // A null row hides the object and leaves its old contents in place.
        Object.SetActive(row is not null);
        if (row is null)
            return;

        _rank.Text = $"#{row.Rank}";
        _name.Text = row.PlayerName;
        _time.Text = FormatTime(row.SecondsSurvived);
        if (spaceshipSystem.TryGetSpaceshipByID(row.SpaceshipId, out var spaceship))
            _spaceship.Sprite = spaceship.PreviewSprite;

        Fill(_relicSlots, row.Relics, id => relicSystem.TryGetRelicByID(id, out var relic) ? relic : null);
        Fill(_artifactSlots, [.. row.Artifacts.Keys], id => artifactSystem.TryGetArtifactByID(id, out var found) ? found : null);
    }

    /// <summary>
    /// Slots beyond the ids are switched off, and ids beyond the slots are not shown: two ids in
    /// three slots fill the first two and disable the third. An unknown id keeps its slot's enabled
    /// state as well as its sprite.
    /// </summary>
    private static void Fill(Image[] slots, IReadOnlyList<int> ids, Func<int, MetaItem?> find)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            if (i >= ids.Count)
            {
                slots[i].Enabled = false;
            }
            else if (find(ids[i]) is { } item)
            {
                slots[i].Sprite = item.Icon;
                slots[i].Enabled = true;
            }
        }
    }
}
