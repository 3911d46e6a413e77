namespace Velmoria.Presentation;

/// <summary>Replaces the talent offer, and shows the free rerolls that are left or else the price.</summary>
public sealed class RerollTalentsButton : Component, IClickHandler
{
    [Authored] private TalentChoicePanel _talentChoicePanel = null!;
    [Authored] private TalentSystem _talentSystem = null!;
    [Authored] private SectionScreen _talentsChoicePanel = null!;
    [Authored] private Label _label = null!;
    [Authored] private Sound _rerollSfx = null!;
    [Authored] private Sound _errorSfx = null!;
    [Authored] private LocalizedString _reroll = new();

    /// <summary>Of the caption, while the price is out of reach.</summary>
    [Authored] private Color _unaffordableColor = Color.White;

    public void OnClick(PointerEvent pointer)
    {
        if (!_talentChoicePanel.AcceptsInput)
            return;

        var isPaid = _talentSystem.TryRerollTalents(out var nodes);
        AudioSystem.Instance.Play(isPaid ? _rerollSfx : _errorSfx);
        if (nodes is null)
            return;

        _talentChoicePanel.ShowRollingAnimationOfNewTalents(nodes);
        UpdateVisuals();
    }

    protected override void OnStarted()
    {
        _talentsChoicePanel.OnStateChanged += UpdateVisualsOnPanelOpen;

        // A pick can bring rerolls or gold while the panel stays open for the next.
        TalentChoice.OnTalentChosen += UpdateVisuals;
    }

    protected override void OnDestroyed()
    {
        _talentsChoicePanel.OnStateChanged -= UpdateVisualsOnPanelOpen;
        TalentChoice.OnTalentChosen -= UpdateVisuals;
    }

    public void UpdateVisualsOnPanelOpen(bool open)
    {
        if (open)
            UpdateVisuals();
    }

    public void UpdateVisuals()
    {
        var isFree = _talentSystem.HasFreeReroll();
        _label.Text = isFree
            ? $"{_reroll.Resolve()} ({_talentSystem.FreeRerolls})"
            : $"{_reroll.Resolve()} <sprite name=\"Gold\"> {_talentSystem.GetPriceToReroll()}";
        _label.Color = isFree || _talentSystem.CanAffordReroll() ? Color.White : _unaffordableColor;
    }
}
