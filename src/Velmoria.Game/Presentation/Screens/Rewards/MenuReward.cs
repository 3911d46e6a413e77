namespace Velmoria.Presentation;

/// <summary>Lists the rewards just claimed. The window grows once, to a few rows, and scrolls beyond them.</summary>
/// <remarks>
/// The window's mask and scrolling are off until the rows are in, and again once the panel has closed. They stay on while
/// it is open, and the fitter stays on after the window is sized: either way off, the rows beyond the window would spill
/// out of it or be out of reach.
/// </remarks>
public sealed class MenuReward : Component
{
    [Authored] private SectionScreen _rewardPanel = null!;
    [Authored] private RewardUI _rewardUI = null!;

    /// <summary>Its text can use "rewards-count".</summary>
    [Authored] private LocalizedLabel _rewardsCount = null!;

    /// <summary>The window through which the rows are seen.</summary>
    [Authored] private UIRect _mask = null!;

    [Authored] private ScrollView _scrollRect = null!;
    [Authored] private SizeFitter _contentSizeFitter = null!;
    [Authored] private RectMask _mask2D = null!;
    [Authored] private LayoutGroup _layoutGroup = null!;

    /// <summary>How many rows the window grows to.</summary>
    [Authored] private int _maxElementsExpansion = 3;

    private readonly List<RewardUI> _currentOpenRewards = [];
    private bool _reachedMaxExpansion;

    public void ShowRewards(IReadOnlyList<IReward> rewards)
    {
        ShowRewardsCount(rewards.Count);
        _reachedMaxExpansion = false;
        for (int i = 0; i < rewards.Count; i++)
        {
            var row = Instantiate(_rewardUI, _layoutGroup.Transform);
            _currentOpenRewards.Add(row);
            row.Initiate(rewards[i]);
            if (i == _maxElementsExpansion - 1 && !_reachedMaxExpansion)
                ExpandToFitContent();
        }

        if (!_reachedMaxExpansion)
            ExpandToFitContent();
        SetScrolling(true);
    }

    protected override void OnStarted()
    {
        SetScrolling(false);
        _rewardPanel.OnStateChanged += ClearPreviousRewardsOnPanelClose;
    }

    protected override void OnDestroyed() => _rewardPanel.OnStateChanged -= ClearPreviousRewardsOnPanelClose;

    private void ShowRewardsCount(int count) => _rewardsCount.Text.Set("rewards-count", count);

    private void SetScrolling(bool isOn) => _scrollRect.Enabled = _mask2D.Enabled = isOn;

    private void ExpandToFitContent()
    {
        _reachedMaxExpansion = true;
        _layoutGroup.RebuildLayoutImmediate(_contentSizeFitter);
        _mask.SizeDelta = _mask.SizeDelta with { Y = ((UIRect)_layoutGroup.Transform).Size.Y };
    }

    private void ClearPreviousRewardsOnPanelClose(bool isOpen)
    {
        if (isOpen)
            return;

        SetScrolling(false);
        foreach (var row in _currentOpenRewards)
            row.Object.Destroy();
        _currentOpenRewards.Clear();
    }
}
