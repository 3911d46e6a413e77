namespace Velmoria.Presentation;

/// <summary>The label of a tier: its number, the level that opens it, and how many of its upgrades are spent.</summary>
public sealed class TalentTierRequirements : UIComponent
{
    private static readonly Color Unmet = new(1f, 0f, 0f);

    [Authored] private LocalizedLabel _tierText = null!;
    [Authored] private LocalizedLabel _levelRequirementText = null!;

    /// <summary>Its authored text is the pattern: {0} is the upgrades spent and {1} the most.</summary>
    [Authored] private Label _upgradesText = null!;

    private string _upgradesUnformattedText = "";
    private int _levelRequirement;

    public void Initiate(int levelRequirement, int tier, int playerLevel, int tierUpgrades)
    {
        _levelRequirement = levelRequirement;
        _upgradesUnformattedText = _upgradesText.Text;
        _tierText.Text.Set("tier", tier + 1);
        _levelRequirementText.Text.Set("level", levelRequirement);
        UpdateRequirementsText(playerLevel, tierUpgrades);
    }

    public void UpdateRequirementsText(int playerLevel, int tierUpgrades)
    {
        var most = TalentSystem.Instance.MaxUpgradesPerTier;
        _upgradesText.Text = string.Format(_upgradesUnformattedText, tierUpgrades, most);
        _upgradesText.Color = tierUpgrades < most ? Color.White : Unmet;
        _levelRequirementText.Label.Color = playerLevel < _levelRequirement ? Unmet : Color.White;
    }
}
