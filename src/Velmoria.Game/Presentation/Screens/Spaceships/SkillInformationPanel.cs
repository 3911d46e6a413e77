/*
 * Copies a skill's details into the labels as plain text, so a change of language shows only after
 * another UpdatePanel.
 */
namespace Velmoria.Presentation;

/// <summary>What a skill does and costs.</summary>
public sealed class SkillInformationPanel : Component
{
    [Authored] private Image _icon = null!;
    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;
    [Authored] private Label _energyCostValue = null!;
    [Authored] private Label _lore = null!;

    public void UpdatePanel(Skill skill)
    {
        _icon.Sprite = skill.Icon;
        _title.Text = skill.Title.Resolve();
        // Described at the base level, whatever level the skill has reached in a run.
        _description.Text = skill.Ability.DescribeHighlighted(Ability.BaseLevel);
        _energyCostValue.Text = $"{skill.EnergyCost}";
        _lore.Text = skill.Lore.Resolve();
    }

    /// <summary>For trying the panel out from content.</summary>
    public void TestInformation(Skill? skill)
    {
        // A missing skill leaves the panel as it was.
        if (skill is null)
            Log.Warning("A skill must be referenced!");
        else
            UpdatePanel(skill);
    }
}
