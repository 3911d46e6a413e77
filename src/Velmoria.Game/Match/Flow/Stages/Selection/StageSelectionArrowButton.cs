namespace Velmoria.Match;

/// <summary>Selects the stage before or after.</summary>
public sealed class StageSelectionArrowButton : Component, IClickHandler
{
    [Authored, ShortForm] private StageSelection _stageSelection;

    /// <summary>Which way the arrow points.</summary>
    public enum StageSelection
    {
        Previous,
        Next,
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_stageSelection == StageSelection.Previous)
            StageSystem.Instance.SelectPreviousStage();
        else
            StageSystem.Instance.SelectNextStage();
    }
}
