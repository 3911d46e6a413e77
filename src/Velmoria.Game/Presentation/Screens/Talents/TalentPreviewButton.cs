namespace Velmoria.Presentation;

/// <summary>A talent that was taken, with its level, on the results screen. A click describes it.</summary>
public sealed class TalentPreviewButton : UIComponent, IClickHandler
{
    [Authored] private Image _image = null!;
    [Authored] private Label _level = null!;

    /// <summary>Canvas units.</summary>
    [Authored] private float _detailsPanelOffset = 2f;

    /// <summary>The footer of the description.</summary>
    [Authored] private LocalizedString _talent = new();

    private TalentNode _talentNode = null!;

    public void Setup(TalentNode talentNode)
    {
        var talents = TalentSystem.Instance;
        _talentNode = talentNode;
        _image.Sprite = talentNode.Talent.Icon;
        _level.Text = talents.IsTalentMaxed(talentNode) ? "MAX" : $"{talents.GetTalentVisualLevel(talentNode)}";
    }

    public void OnClick(PointerEvent pointer)
    {
        var talent = _talentNode.Talent;
        var description = talent.Ability.GetFormattedDescription(TalentSystem.Instance.GetTalentEffectiveLevel(_talentNode));
        FloatingDescriptionPanel.Instance.Open(Rect, _detailsPanelOffset, talent.Title.Resolve(), description, _talent.Resolve());
    }
}
