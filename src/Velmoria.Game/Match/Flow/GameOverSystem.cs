/*
 * Runs the end of a match once, in defeat or survival. Both entry points lead to BeginGameOver,
 * which lifts pauses, deactivates the ship, silences sounds, banks the session's gains into
 * GameStatsSaveSystem.Data, deletes the saved session, tells listeners and starts the routine for
 * the screen. Within the banking, the survived time is recorded first because it decides
 * _isNewPersonalBest, which the leaderboard step reads. _hasEnded guards the whole sequence, and
 * banking relies on that, since the defeat and harvest counts stay in the session after being
 * added.
 */
namespace Velmoria.Match;

/// <summary>Ends the match, in defeat or survival, and carries its results into the permanent statistics.</summary>
public sealed partial class GameOverSystem : LazyReference<GameOverSystem>
{
    private const float DefeatScreenDelay = 0.3f;
    private const float SurvivalScreenDelay = 0.1f;

    [Authored] private RelicSystem _relicSystem = null!;
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private GameSessionTimeCounter _gameSessionTimeCounter = null!;
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private GameSessionSaveSystem _gameSessionSaveSystem = null!;
    [Authored] private LeaderboardHandler _leaderboardHandler = null!;

    private bool _hasEnded;
    private bool _isNewPersonalBest;

    /// <summary>
    /// Raised once, after the results are stored and the session file is gone, with whether the player survived.
    /// </summary>
    public event Action<bool>? OnGameEnded;

    private GameSessionSaveSystem.GameSessionSave Session => _gameSessionSaveSystem.Data;

    public void ShowGameOverFrame(Player player) => BeginGameOver(player, DefeatScreenDelay, survived: false);

    public void ShowSurvivalFrame() => BeginGameOver(_playerSystem.Player, SurvivalScreenDelay, survived: true);

    public static void AddDefeatedEntitiesToStats(
        GameSessionSaveSystem.GameSessionSave session, GameStatsSaveSystem.GameStatsSave stats) =>
        AddCounts(session.EntitySpawnerState.DefeatedEntities, stats.EntitiesDefeated);

    public static void AddHarvestedPlanetsToStats(
        GameSessionSaveSystem.GameSessionSave session, GameStatsSaveSystem.GameStatsSave stats) =>
        AddCounts(session.UniverseState.PlanetsHarvested, stats.PlanetsDepleted);

    public void BeginGameOver(Player player, float delay, bool survived)
    {
        // The first ending wins: a survival reported after a defeat, or a second defeat, changes
        // nothing.
        if (_hasEnded)
            return;

        _hasEnded = true;

        // A pause or a panel can begin in the very frame in which the match ends, and could then never be lifted.
        TimeSystem.Instance.ReleaseAll();
        PrepareScreen(survived);
        player.Object.SetActive(false);
        AudioSystem.Instance.MuteSounds();
        AudioSystem.Instance.StopAllLoopingSounds();
        AddSessionStatsToPermanentStats(survived);
        GameSessionSaveSystem.DeletePreviousSession();
        OnGameEnded?.Invoke(survived);
        StartRoutine(ShowScreen(delay));
    }

    public void AddSessionStatsToPermanentStats(bool survived)
    {
        var stats = GameStatsSaveSystem.Data;
        RecordSurvivedTime(stats);
        if (survived)
            UnlockNextStage(stats);

        AddDefeatedEntitiesToStats(Session, stats);
        AddHarvestedPlanetsToStats(Session, stats);
        AddCosmicEssenceGains();
        stats.CosmicOre += Session.CosmicOre;
        // Zeroed once banked, so that the same ore cannot be added again from this record.
        Session.CosmicOre = 0;
        AddObtainedRelics();
        // Not awaited, so a slow leaderboard does not hold up the save below. The entry is still
        // built from the present values, because an async method runs synchronously up to its
        // first pending await.
        _ = TryAddLeaderboardEntry();
        GameStatsSaveSystem.Save();
    }

    public void AddCosmicEssenceGains()
    {
        foreach (var (spaceshipId, essence) in Session.CosmicEssenceGained)
        {
            // A gain for a spaceship without a stored state is skipped, and the clearing below
            // drops it. The sum stops at the cap: 25 essence for a ship that is 10 short of it
            // adds 10.
            if (GameStatsSaveSystem.Data.SpaceshipsState.States.TryGetValue(spaceshipId, out var state))
                state.CosmicEssence = Math.Min(state.CosmicEssence + essence, SpaceshipState.MaxCosmicEssence);
        }

        Session.CosmicEssenceGained.Clear();
    }

    public void AddObtainedRelics()
    {
        foreach (var relicId in Session.ObtainedRelics)
            _relicSystem.TryAddRelicToCollection(relicId);
    }

    public async Task TryAddLeaderboardEntry()
    {
        if (!_stageSystem.CurrentStage.IsEndless)
            return;

        try
        {
            if (_isNewPersonalBest)
                ShowNewPersonalBest();

            // The passive items are copied, so later changes to the inventory do not reach the
            // entry.
            var entry = new LeaderboardEntry(
                "You",
                _gameSessionTimeCounter.MatchElapsedSeconds,
                _spaceshipSystem.ActiveSpaceship.ID,
                Time.Now,
                _relicSystem.GetEquippedRelicsStates(),
                _artifactSystem.GetEquippedArtifactsStates(),
                _talentSystem.TalentStates,
                new Dictionary<int, int>(Session.Inventory.PassiveItems));
            await _leaderboardHandler.AddEntry(entry, _stageSystem.CurrentStage.Id);
        }
        catch (Exception failure)
        {
            Log.Warning($"Failed to add entry to leaderboard: {failure}");
        }
    }

    private static void AddCounts(IReadOnlyDictionary<int, int> counts, Dictionary<int, int> totals)
    {
        foreach (var (id, count) in counts)
            totals[id] = totals.GetValueOrDefault(id) + count;
    }

    private void RecordSurvivedTime(GameStatsSaveSystem.GameStatsSave stats)
    {
        var seconds = (int)_gameSessionTimeCounter.MatchElapsedSeconds;
        var stageId = _stageSystem.CurrentStage.Id;
        // The cast truncates, so 754.9 counts as 754. A stage without a record reads as 0, and
        // equalling the best counts as a new one.
        _isNewPersonalBest = seconds >= stats.BestSurvivedTimes.GetValueOrDefault(stageId);
        if (_isNewPersonalBest)
            stats.BestSurvivedTimes[stageId] = seconds;
    }

    private void UnlockNextStage(GameStatsSaveSystem.GameStatsSave stats)
    {
        var next = _stageSystem.CurrentSelectedStageIndex + 1;
        // Replaying an earlier stage does not lower the unlock: surviving index 1 with 4 unlocked
        // keeps 4, yet CurrentStageId moves to the stage at index 2. After the last stage, next
        // lies past the library, so CurrentStageId stays.
        stats.UnlockedStage = Math.Max(stats.UnlockedStage, next);
        if (next <= _stageSystem.LastStageIndex)
            stats.CurrentStageId = _stageSystem.StageLibrary.IndexedStages[next].Id;
    }
}
