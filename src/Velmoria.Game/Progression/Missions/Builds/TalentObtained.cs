namespace Velmoria.Progression;

/// <summary>Counts the times that one talent is raised to a certain level or beyond.</summary>
public sealed class TalentObtained : Mission
{
    [Authored] private Talent _talentRequirement = null!;

    /// <summary>As the player sees it, from 1.</summary>
    [Authored] private int _talentLevelRequirement;

    private TalentSystem _talentSystem = null!;

    protected override void Activate()
    {
        _talentSystem = TalentSystem.Instance;
        _talentSystem.OnTalentLevelChange += Count;
    }

    protected override void Deactivate() => _talentSystem.OnTalentLevelChange -= Count;

    protected override DescriptionParams GetDescriptionParameters(MissionTier tier) => base.GetDescriptionParameters(tier)
        .With("talent-title", _talentRequirement.Title.Resolve())
        .With("talent-level", _talentLevelRequirement);

    private void Count(TalentNode node)
    {
        if (node.Talent == _talentRequirement && _talentSystem.GetTalentVisualLevel(node) >= _talentLevelRequirement)
            IncrementProgress(1);
    }
}
