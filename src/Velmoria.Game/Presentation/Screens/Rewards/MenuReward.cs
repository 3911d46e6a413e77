namespace Velmoria.Presentation;

/// <summary>Lists the rewards just claimed. The list grows to a few rows, and scrolls beyond them.</summary>
public sealed class MenuReward : Component
{
    [Authored] private SectionScreen _rewardPanel = null!;
    [Authored] private RewardUI _rewardUI = null!;

    /// <summary>Its text can use "rewards-count".</summary>
    [Authored] private LocalizedLabel _rewardsCount = null!;

    /// <summary>The window through which the rows are seen.</summary>
    [Authored] private UIRect _mask = null!;

    [Authored] private LayoutGroup _layoutGroup = null!;

    /// <summary>How many rows the window grows to.</summary>
    [Authored] private int _maxElementsExpansion = 3;

    private readonly List<RewardUI> _currentOpenRewards = [];

    public void ShowRewards(IReadOnlyList<IReward> rewards)
    {
        ShowRewardsCount(_currentOpenRewards.Count + rewards.Count);
        foreach (var reward in rewards)
        {
            var row = Instantiate(_rewardUI, _layoutGroup.Transform);
            row.Initiate(reward);
            _currentOpenRewards.Add(row);
            if (_currentOpenRewards.Count <= _maxElementsExpansion)
                ExpandToFitContent();
        }
    }

    protected override void OnStarted() => _rewardPanel.OnStateChanged += ClearPreviousRewardsOnPanelClose;

    protected override void OnDestroyed() => _rewardPanel.OnStateChanged -= ClearPreviousRewardsOnPanelClose;

    private void ShowRewardsCount(int count) => _rewardsCount.Text.Set("rewards-count", count);

    private void ExpandToFitContent()
    {
        _layoutGroup.RebuildLayoutImmediate(LayoutGroupExtensions.RebuildLayoutStateBehaviour.ForceEnable);
        _mask.SizeDelta = _mask.SizeDelta with { Y = _layoutGroup.Measure(Axis.Vertical).Preferred };
    }

    private void ClearPreviousRewardsOnPanelClose(bool isOpen)
    {
        if (isOpen)
            return;

        foreach (var row in _currentOpenRewards)
            row.Object.Destroy();
        _currentOpenRewards.Clear();
    }
}
