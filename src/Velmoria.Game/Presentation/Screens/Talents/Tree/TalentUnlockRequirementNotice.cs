namespace Velmoria.Presentation;

/// <summary>A line under the talent tree that says what the chosen talent still needs.</summary>
public sealed class TalentUnlockRequirementNotice : Component
{
    [Authored] private Label _noticeLabel = null!;
    [Authored] private TalentLockTexts _reasons = new();

    public void Clear() => _noticeLabel.Text = "";

    protected override void OnStarted()
    {
        Clear();
        TalentIcon.OnSelected += CheckRequirement;
    }

    protected override void OnDestroyed() => TalentIcon.OnSelected -= CheckRequirement;

    public void CheckRequirement(TalentIcon talentIcon) =>
        _noticeLabel.Text = _reasons.GetLockReason(talentIcon.TalentNodeRepresented);
}
