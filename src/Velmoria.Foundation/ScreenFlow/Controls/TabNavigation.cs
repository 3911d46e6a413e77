/*
 * Keeps the index of the current tab, which changes in two ways: the shoulder buttons step it and
 * select that tab, while OnFrame adopts a tab that was selected by other means. OnStarted builds
 * the tab list and subscribes to the screen and both buttons; OnDestroyed unsubscribes. The
 * buttons have an effect only after the screen has reported that it is open.
 */
namespace Velmoria;

/// <summary>
/// Steps through a screen's tabs with the shoulder buttons, and keeps the current tab lit wherever the selection is.
/// </summary>
public sealed class TabNavigation : Component
{
    /// <summary>
    /// The current index counts in this list, not in the authored array: if the first of three
    /// authored tabs is left out, the second has index 0.
    /// </summary>
    private readonly List<SceneObject> _runtimeSettingButtons = [];

    /// <summary>The screen whose tabs these are.</summary>
    [Authored] private UIScreen _settingsScreen = null!;

    [Authored] private InputAction _navigationTabPrevious = null!;
    [Authored] private InputAction _navigationTabNext = null!;

    /// <summary>In order. Those that are inactive at the start are left out.</summary>
    [Authored] private SceneObject[] _tabNavigationButtons = [];

    private ScreenFlowSystem _screenFlowSystem = null!;
    private int _currentCategoryIndex;
    private SceneObject? _lastSelected;
    private bool _isNavigationActive;

    public void ActivateTabNavigation(bool isOpen)
    {
        _isNavigationActive = isOpen;
        if (!isOpen)
            return;

        ShowCategory(_currentCategoryIndex, shouldNotPlaySound: true);
        HighlightTabs();
    }

    /// <summary>
    /// The lighting follows _currentCategoryIndex and not the argument, so the field must be set
    /// before the call.
    /// </summary>
    public void ShowCategory(int index, bool shouldNotPlaySound)
    {
        HighlightTabs();
        _screenFlowSystem.SelectObject(_runtimeSettingButtons.ElementAtOrDefault(index), shouldNotPlaySound);
    }

    public void HighlightTabs()
    {
        for (var i = 0; i < _runtimeSettingButtons.Count; i++)
        {
            var tab = _runtimeSettingButtons[i].Get<SelectableUI>();
            if (i == _currentCategoryIndex)
                tab?.ShowAsSelected();
            else
                tab?.ShowAsDeselected();
        }
    }

    protected override void OnStarted()
    {
        _runtimeSettingButtons.AddRange(_tabNavigationButtons.Where(button => !button.IsNullOrInactive()));
        _screenFlowSystem = ScreenFlowSystem.Instance;
        _settingsScreen.OnStateChanged += ActivateTabNavigation;
        _navigationTabPrevious.Performed += SwitchToPreviousTab;
        _navigationTabNext.Performed += SwitchToNextTab;
    }

    protected override void OnFrame()
    {
        if (!_settingsScreen.IsOpen || UIEvents.Selected == _lastSelected)
            return;

        _lastSelected = UIEvents.Selected;
        // A selection that is not a tab gives -1 and leaves the index alone, so the last tab stays
        // current.
        if (_lastSelected is not null && _runtimeSettingButtons.IndexOf(_lastSelected) is >= 0 and var index)
        {
            _currentCategoryIndex = index;
            HighlightTabs();
        }
    }

    protected override void OnDestroyed()
    {
        _settingsScreen.OnStateChanged -= ActivateTabNavigation;
        _navigationTabPrevious.Performed -= SwitchToPreviousTab;
        _navigationTabNext.Performed -= SwitchToNextTab;
    }

    /// <summary>
    /// A named method, so that OnDestroyed can remove the same handler that OnStarted added.
    /// </summary>
    private void SwitchToPreviousTab() => SwitchTab(-1);

    private void SwitchToNextTab() => SwitchTab(1);

    private void SwitchTab(int step)
    {
        var count = _runtimeSettingButtons.Count;

        // Under a modal panel the tabs would take the selection away from it.
        if (!_isNavigationActive || !_settingsScreen.CanvasGroup.Interactable || count == 0)
            return;

        // Adding the count keeps the remainder from going negative: with 3 tabs, a step back from
        // 0 gives 2 % 3 = 2, and a step on from 2 gives 6 % 3 = 0.
        _currentCategoryIndex = (_currentCategoryIndex + step + count) % count;
        ShowCategory(_currentCategoryIndex, shouldNotPlaySound: false);
    }
}
