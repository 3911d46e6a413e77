/*
 * Turns the mission system's completion event into a notice and a sound, listening only while the
 * component is enabled.
 */
namespace Velmoria.Presentation;

/// <summary>Announces each tier that is completed during a match.</summary>
public sealed class NotifyOnMissionCompletedHandler : ObtainedNotice
{
    [Authored] private MissionSystem _missionSystem = null!;
    [Authored] private Color _notificationColor = Color.White;
    [Authored] private Sound? _completedSfx;

    protected override void OnEnabled() => _missionSystem.OnMissionCompleted += Notify;

    protected override void OnDisabled() => _missionSystem.OnMissionCompleted -= Notify;

    private void Notify(Mission mission, MissionTier tier)
    {
        // A tier completed outside gameplay is dropped here, not kept for later, and its sound
        // stays silent too.
        if (!IsInGameplay)
            return;

        Announce(tier.Reward.Icon, mission.GetFormattedTitle(tier), _notificationColor);
        AudioSystem.Instance.Play(_completedSfx);
    }
}
