/*
 * Writes the mission system's completed and total counts into a localized text, when the system
 * reports that it is initiated and again on each completed tier, for as long as the component is
 * enabled.
 */
namespace Velmoria.Presentation;

/// <summary>Counts the tiers that are done.</summary>
public sealed class CompletedMissionsCounter : Component
{
    [Authored] private MissionSystem _missionSystem = null!;

    /// <summary>Its text can use "completed" and "total".</summary>
    [Authored] private LocalizedLabel _localizeStringEvent = null!;

    public void UpdateText(MissionSystem missionSystem)
    {
        _localizeStringEvent.Text.Set("completed", missionSystem.CompletedMissions);
        _localizeStringEvent.Text.Set("total", missionSystem.TotalMissions);
        _localizeStringEvent.RefreshText();
    }

    protected override void OnEnabled()
    {
        _missionSystem.OnMissionSystemInitiated += UpdateText;
        _missionSystem.OnMissionCompleted += Recount;
    }

    protected override void OnDisabled()
    {
        _missionSystem.OnMissionSystemInitiated -= UpdateText;
        _missionSystem.OnMissionCompleted -= Recount;
    }

    /// <summary>
    /// The event's arguments go unused: both counts are read afresh from the system, so no tally is
    /// kept here.
    /// </summary>
    private void Recount(Mission mission, MissionTier tier) => UpdateText(_missionSystem);
}
