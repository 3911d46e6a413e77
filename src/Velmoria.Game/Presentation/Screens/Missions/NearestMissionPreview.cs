namespace Velmoria.Presentation;

/// <summary>Shows the tier that is closest to completion whenever its screen opens, and hides once there is none.</summary>
public sealed class NearestMissionPreview : Component
{
    [Authored] private MissionSystem _missionSystem = null!;
    [Authored] private MissionUI _row = null!;

    private UIScreen? _screen;

    protected override void OnStarted()
    {
        _screen = GetInParent<UIScreen>();
        _screen?.OnStateChanged += Show;
        Show(isOpen: true);
    }

    protected override void OnDestroyed() => _screen?.OnStateChanged -= Show;

    private void Show(bool isOpen)
    {
        if (!isOpen)
            return;

        var nearest = _missionSystem.GetTiersByProgress().Find(entry => !entry.IsCompleted && !entry.Mission.IsHidden);
        _row.Object.SetActive(nearest is not null);
        if (nearest is not null)
            _row.Initiate(nearest);
    }
}
