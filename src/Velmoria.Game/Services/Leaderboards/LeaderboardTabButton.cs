/*
 * Passes a click to the panel with the tab type authored here, and links the tab to the panel's
 * first row for downward navigation.
 */
namespace Velmoria.Services;

/// <summary>Shows one tab of the leaderboard.</summary>
public sealed class LeaderboardTabButton : Component, IClickHandler
{
    [Authored] private SelectableUI _selectableButton = null!;
    [Authored] private LeaderboardsPanel _leaderboardsPanel = null!;
    [Authored] private LeaderboardType _leaderboardViewType;

    public void OnClick(PointerEvent pointer) => _leaderboardsPanel.ShowTab(_leaderboardViewType);

    /// <summary>
    /// Needs the rows that the panel builds in its OnCreated.
    /// </summary>
    protected override void OnStarted() => _selectableButton.SelectsOverrideOnDown.Add(_leaderboardsPanel.FirstEntry.Selectable);
}
