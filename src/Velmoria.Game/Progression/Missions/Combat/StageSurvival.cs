namespace Velmoria.Progression;

/// <summary>Counts the times that one stage has been survived.</summary>
public sealed class StageSurvival : Mission
{
    [Authored] private StageLibrary _stageLibrary = null!;

    /// <summary>The stage's place in the library, from 0.</summary>
    [Authored] private int _stageIndex;

    private GameOverSystem _gameOverSystem = null!;

    protected override void Activate()
    {
        _gameOverSystem = GameOverSystem.Instance;
        _gameOverSystem.OnGameEnded += Count;
    }

    protected override void Deactivate() => _gameOverSystem.OnGameEnded -= Count;

    protected override DescriptionParams GetDescriptionParameters(MissionTier tier) =>
        base.GetDescriptionParameters(tier).With("stage", _stageLibrary.GetStageTitle(_stageLibrary.IndexedStages[_stageIndex]));

    private void Count(bool survived)
    {
        if (!survived || StageSystem.Instance.CurrentSelectedStageIndex != _stageIndex)
            return;

        // The game over has already made its own save.
        IncrementProgress(1);
        GameStatsSaveSystem.Save();
    }
}
