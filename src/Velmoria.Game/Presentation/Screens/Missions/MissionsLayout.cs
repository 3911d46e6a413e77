namespace Velmoria.Presentation;

/// <summary>Lists every tier of every mission, with the closest to completion on top.</summary>
public sealed class MissionsLayout : Component
{
    [Authored] private MissionSystem _missionSystem = null!;
    [Authored] private UIScreen _missionsUIScreen = null!;
    [Authored] private MissionUI _missionUi = null!;
    [Authored] private LayoutGroup _layoutGroup = null!;
    [Authored] private RewardInformation _rewardInformation = null!;

    private readonly List<MissionUI> _missionUIs = [];

    public void Initiate(MissionSystem missionSystem)
    {
        foreach (var entry in missionSystem.GetTiersByProgress())
        {
            var row = Instantiate(_missionUi, _layoutGroup.Transform);
            row.Initiate(entry);
            _missionUIs.Add(row);
        }

        _rewardInformation.Initiate(_missionUIs);
        _missionsUIScreen.DefaultSelection = _missionUIs.FirstOrDefault()?.Object;
    }

    protected override void OnCreated()
    {
        _missionSystem.OnMissionSystemInitiated += Initiate;
        _missionsUIScreen.OnStateChange += ShowLatestProgress;
    }

    protected override void OnDestroyed()
    {
        _missionSystem.OnMissionSystemInitiated -= Initiate;
        _missionsUIScreen.OnStateChange -= ShowLatestProgress;
    }

    /// <summary>The screen can be opened from the results of a run, which has moved the missions on.</summary>
    private void ShowLatestProgress(bool isOpening)
    {
        if (!isOpening)
            return;

        foreach (var (row, entry) in _missionUIs.Zip(_missionSystem.GetTiersByProgress()))
            row.Initiate(entry);
    }
}
