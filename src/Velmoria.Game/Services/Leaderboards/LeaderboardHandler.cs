namespace Velmoria.Services;

/// <summary>Keeps each stage's longest runs in a local file, and submits them to the games service.</summary>
public sealed class LeaderboardHandler : LazyReference<LeaderboardHandler>
{
    public const string FileName = "Leaderboards";

    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private int _maxEntriesToKeepPerStage = 25;

    private LeaderboardsSave _leaderboardsSave = null!;

    /// <summary>The games service's leaderboard of survival times, in milliseconds.</summary>
    [Authored] public string OnlineLeaderboardId { get; private set; } = "";

    public LeaderboardsSave Data => _leaderboardsSave;

    private static string EncryptionKey => SaveKeys.Instance.Leaderboards;

    public async Task AddEntry(LeaderboardEntry leaderboardEntry, int stageId)
    {
        AddLocalEntry(leaderboardEntry, stageId);
        var score = (long)(leaderboardEntry.SecondsSurvived * 1000f);
        if (_stageSystem.CurrentStage.IsEndless && await App.Online.Games.SubmitScore(OnlineLeaderboardId, score))
            Log.Info("Successfully submitted the survival time score to Google Play Games!");
    }

    public void AddLocalEntry(LeaderboardEntry leaderboardEntry, int stageId)
    {
        var index = GetInsertionIndex(leaderboardEntry, stageId);
        if (index < 0)
            return;

        Data.EntriesSortedByHighestSurvivalTime.Insert(stageId, leaderboardEntry, index);
        RemoveExcessEntryIfBeyondMaxEntries(stageId);
        Save();
    }

    /// <summary>A run goes before those of equal time. One that does not make the list gets -1.</summary>
    public int GetInsertionIndex(LeaderboardEntry leaderboardEntry, int stageId)
    {
        var index = Data.EntriesOf(stageId).TakeWhile(entry => entry.SecondsSurvived > leaderboardEntry.SecondsSurvived).Count();
        return index < _maxEntriesToKeepPerStage ? index : -1;
    }

    public void Save() => BinarySaveSystem.TrySave(Data, FileName, EncryptionKey);

    public void Import(LeaderboardsSave? save)
    {
        _leaderboardsSave = save ?? new LeaderboardsSave();
        _leaderboardsSave.DropDamagedEntries();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Import(BinarySaveSystem.Load<LeaderboardsSave>(FileName, EncryptionKey));
    }

    public void RemoveExcessEntryIfBeyondMaxEntries(int stageId)
    {
        var entries = Data.EntriesSortedByHighestSurvivalTime[stageId];
        if (entries.Count > _maxEntriesToKeepPerStage)
            entries.RemoveAt(_maxEntriesToKeepPerStage);
    }

    /// <summary>The record in the leaderboards' file.</summary>
    [Saved]
    public sealed class LeaderboardsSave
    {
        private MultiValueDictionary<int, LeaderboardEntry>? _entriesSortedByHighestSurvivalTime = new();

        /// <summary>By stage id.</summary>
        public MultiValueDictionary<int, LeaderboardEntry> EntriesSortedByHighestSurvivalTime =>
            _entriesSortedByHighestSurvivalTime ??= new();

        public IReadOnlyList<LeaderboardEntry> EntriesOf(int stageId) =>
            EntriesSortedByHighestSurvivalTime.TryGetValue(stageId, out var entries) ? entries : [];

        /// <summary>
        /// What a damaged file can hold and nothing can show: a stage without its list, an entry that is missing, or
        /// one with a hole in place of a state. No version ever wrote them, so nothing else would mend them.
        /// </summary>
        internal void DropDamagedEntries()
        {
            foreach (var (stageId, entries) in EntriesSortedByHighestSurvivalTime.ToList())
            {
                if (entries is null)
                    EntriesSortedByHighestSurvivalTime.Remove(stageId);
                else
                    entries.RemoveAll(entry => entry is not { IsWhole: true });
            }
        }
    }
}
