namespace Velmoria.Presentation;

/// <summary>One of a ship's two skills. A click opens or closes its description.</summary>
public sealed class SpaceshipSkillPreview : Component, IClickHandler
{
    [Authored] private Label _title = null!;
    [Authored] private Image _icon = null!;
    [Authored] private SkillInformationPanel _skillInformationPanel = null!;
    [Authored] private SectionScreen _skillInfoPanel = null!;

    /// <summary>As many show as the skill has charges.</summary>
    [Authored] private Image[] _charges = [];

    /// <summary>0 for the first skill, 1 for the second.</summary>
    [Authored] private int _skillIndex;

    private Skill? _skill;

    public void Show(Spaceship spaceship)
    {
        _skill = _skillIndex == 0 ? spaceship.FirstSkill : spaceship.SecondSkill;
        _title.Text = _skill.Title.Resolve();
        _icon.Sprite = _skill.Icon;
        _skillInformationPanel.UpdatePanel(_skill);
        for (int i = 0; i < _charges.Length; i++)
            _charges[i].Enabled = i < _skill.MaxCharges;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_skill is null)
        {
            Log.Warning("Missing skill!");
        }
        else if (_skillInfoPanel.IsOpen)
        {
            ScreenFlowSystem.Instance.TryCloseSectionScreen(_skillInfoPanel);
        }
        else
        {
            _skillInformationPanel.UpdatePanel(_skill);
            ScreenFlowSystem.Instance.TryOpenSectionScreen(_skillInfoPanel);
        }
    }
}
