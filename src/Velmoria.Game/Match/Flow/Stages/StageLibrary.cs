namespace Velmoria.Match;

/// <summary>The stages in the order of play, and their names.</summary>
public sealed class StageLibrary : Asset
{
    /// <summary>The word before a stage's number.</summary>
    [Authored] private LocalizedString _depth = new();

    [Authored] private LocalizedString _endlessDepthSuffix = new();
    [Authored] private LocalizedString _endlessDepthTitle = new();

    [Authored] public Stage[] IndexedStages { get; private set; } = [];

    /// <summary>-1 for a stage that is not here.</summary>
    public int GetStageIndex(Stage stage) => Array.IndexOf(IndexedStages, stage);

    public string GetStageTitle(Stage stage) =>
        stage.IsEndless ? _endlessDepthTitle.Resolve() : $"{_depth.Resolve()} {GetStageIndex(stage) + 1}";

    public string GetStageSuffix(Stage stage) => stage.IsEndless ? _endlessDepthSuffix.Resolve() : $"{GetStageIndex(stage) + 1}";

    protected override void OnLoaded()
    {
        if (IndexedStages.Length == 0 || IndexedStages.DistinctBy(stage => stage.Id).Count() < IndexedStages.Length)
            throw new ContentException("The library needs stages, each with an id of its own.");
    }
}
