namespace Velmoria.Presentation;

/// <summary>
/// Pops the progress towards the next level over the ship at each gain. In the first stage it also says what that is.
/// </summary>
public sealed class PlayerExpPercentageHandler : ExperienceReadout
{
    private const string ExpPrefix = "<size=75%>EXP</size>\n";

    [Authored] private ILabel _label = null!;
    [Authored] private FollowTarget _followTarget = null!;
    [Authored] private EaseAnimator _easeAnimator = null!;
    [Authored] private StageSystem _stageSystem = null!;

    /// <summary>Units from the ship.</summary>
    [Authored] private Vector2 _localPosWithExpPrefix = new(0f, 0.2625f);

    /// <summary>Units from the ship.</summary>
    [Authored] private Vector2 _localPosWithoutExpPrefix = new(0f, 0.25f);

    private bool _hasExpPrefix;
    private int _shownPercent;

    protected override void Bind(Player player)
    {
        _hasExpPrefix = _stageSystem.CurrentSelectedStageIndex == 0;
        _followTarget.Target = player.Tr;
        _followTarget.Offset = _hasExpPrefix ? _localPosWithExpPrefix : _localPosWithoutExpPrefix;
        base.Bind(player);
    }

    protected override void Show(ExperienceLevel experience)
    {
        var percent = (int)(experience.ExpToCurrentLevelRatio * 100f);
        if (percent <= 0)
            return;

        if (percent != _shownPercent)
            _label.Text = $"{(_hasExpPrefix ? ExpPrefix : "")}{percent}%";
        _shownPercent = percent;
        _easeAnimator.Play();
    }
}
