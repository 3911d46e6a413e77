namespace Velmoria.Match;

/// <summary>Selects the stage, applies its features to the universe, and tells the spawners how far the match has got.</summary>
public sealed class StageSystem : LazyReference<StageSystem>
{
    /// <summary>The share of a cycle after which aliens come at the stage's highest rank.</summary>
    private const float ProgressOfMaxRank = 0.66f;

    [Authored] private GameSessionTimeCounter _gameSessionTimeCounter = null!;
    [Authored] private Universe _universe = null!;

    public event Action<Stage>? OnStageChanged;

    /// <summary>Why a stage cannot be played.</summary>
    public enum StageLockReason
    {
        PreviousStageUndefeated = 1,
    }

    [Authored] public StageLibrary StageLibrary { get; private set; } = null!;

    /// <summary>Null only until the bootstrapper has run.</summary>
    public Stage CurrentStage { get; private set; } = null!;

    public int CurrentSelectedStageIndex { get; private set; }

    public int LastStageIndex => StageLibrary.IndexedStages.Length - 1;

    public static int GetWaveAlienMinRank() => 0;

    public static int GetWaveAlienMaxRank(float stageProgress, int stageMaxRank) =>
        Maths.FloorToInt(Maths.Lerp(0f, stageMaxRank, stageProgress / ProgressOfMaxRank));

    public void Initiate()
    {
        var stats = GameStatsSaveSystem.Data;
        if (!TrySelect(stats.CurrentStageId))
            SetStageAsActive(stats.UnlockedStage);
        _universe.OnUniverseGenerating += ApplyStageFeatures;
    }

    /// <summary>False, with nothing changed, when no stage has that id.</summary>
    public bool TrySelect(int stageId)
    {
        var index = Array.FindIndex(StageLibrary.IndexedStages, stage => stage.Id == stageId);
        if (index >= 0)
            SetStageAsActive(index);
        return index >= 0;
    }

    /// <summary>
    /// An index beyond either end selects the stage at that end. A locked stage can be selected, but not played.
    /// </summary>
    public void SetStageAsActive(int index) => SetStageAsActive(StageLibrary.IndexedStages[Math.Clamp(index, 0, LastStageIndex)]);

    public void SetStageAsActive(Stage stage)
    {
        CurrentStage = stage;
        CurrentSelectedStageIndex = GetStageIndex(stage);
        if (stage.IsEndless)
            _gameSessionTimeCounter.ActivateInfiniteMode();
        else
            _gameSessionTimeCounter.ActivateTimeLimit(stage.Repetitions * stage.SecondsDuration);

        GameStatsSaveSystem.Data.CurrentStageId = stage.Id;
        GameStatsSaveSystem.Save();
        OnStageChanged?.Invoke(stage);
    }

    public void SelectPreviousStage() => SetStageAsActive(CurrentSelectedStageIndex - 1);

    public void SelectNextStage() => SetStageAsActive(CurrentSelectedStageIndex + 1);

    public bool IsStageUnlocked(int index, out StageLockReason lockReason)
    {
        lockReason = StageLockReason.PreviousStageUndefeated;
        return GameStatsSaveSystem.Data.UnlockedStage >= index;
    }

    public bool IsStageUnlocked(Stage stage, out StageLockReason lockReason) =>
        IsStageUnlocked(GetStageIndex(stage), out lockReason);

    public bool IsCurrentSelectedStageUnlocked(out StageLockReason lockReason) =>
        IsStageUnlocked(CurrentSelectedStageIndex, out lockReason);

    public int GetStageIndex(Stage stage) => StageLibrary.GetStageIndex(stage);

    public string GetStageTitle(Stage stage) => StageLibrary.GetStageTitle(stage);

    public string GetStageSuffix(Stage stage) => StageLibrary.GetStageSuffix(stage);

    /// <summary>From 0 to 1, and from 0 again in each cycle.</summary>
    public float GetCurrentStageProgress()
    {
        var cycle = CurrentStage.SecondsDuration;
        return cycle == 0 ? 0f : Maths.Clamp01(_gameSessionTimeCounter.MatchElapsedSeconds % cycle / cycle);
    }

    public float GetWaveScore() => CurrentStage.WaveScore.GetValue(GetCurrentStageProgress());

    public float GetEliteWaveAlienReplacementRatio() =>
        CurrentStage.EliteAlienReplacementRatio.GetValue(GetCurrentStageProgress());

    public int GetWaveAlienMaxRank() => GetWaveAlienMaxRank(GetCurrentStageProgress(), CurrentStage.WaveAlienMaxRank);

    protected override void OnDestroyed() => _universe.OnUniverseGenerating -= ApplyStageFeatures;

    private void ApplyStageFeatures()
    {
        foreach (var stage in StageLibrary.IndexedStages.Take(CurrentSelectedStageIndex + 1))
        {
            foreach (var feature in stage.AdditiveStageFeatures)
                feature.Activate(stage);
        }

        foreach (var feature in CurrentStage.SpecificStageFeatures)
            feature.Activate(CurrentStage);
    }
}
