namespace Velmoria.Presentation;

/// <summary>The words for each reason why a talent cannot be raised.</summary>
public sealed class TalentLockTexts
{
    /// <summary>Has the variable "level".</summary>
    [Authored] private LocalizedString _talentLevelRequirement = new();

    [Authored] private LocalizedString _talentUnlockRequirement = new();
    [Authored] private LocalizedString _talentTierMax = new();

    /// <summary>Empty when nothing stands in the way.</summary>
    public string GetLockReason(TalentNode talentNode)
    {
        _talentLevelRequirement.Set("level", talentNode.LevelRequirement);
        return TalentSystem.Instance.GetLock(talentNode) switch
        {
            TalentLock.Level => _talentLevelRequirement.Resolve(),
            TalentLock.Predecessors => _talentUnlockRequirement.Resolve(),
            TalentLock.TierFull => _talentTierMax.Resolve(),
            _ => "",
        };
    }
}
