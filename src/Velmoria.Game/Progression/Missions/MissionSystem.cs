using System.Diagnostics.CodeAnalysis;

namespace Velmoria.Progression;

/// <summary>Binds the missions to their saved states, runs them during a match, and pays each tier as it is completed.</summary>
public sealed class MissionSystem : LazyReference<MissionSystem>
{
    /// <summary>Stands in for what the player is not to know yet.</summary>
    public const string UnknownTitle = "???";

    [Authored] private MissionCollection _missions = null!;

    private bool _areMissionsActive;

    public event Action<MissionSystem>? OnMissionSystemInitiated;

    /// <summary>Raised after a tier's reward has been claimed.</summary>
    public event Action<Mission, MissionTier>? OnMissionCompleted;

    public MissionsState MissionsState { get; private set; } = null!;

    /// <summary>The tiers whose requirement the saved progress had reached when the missions were bound.</summary>
    public int CompletedMissions { get; private set; }

    /// <summary>The tiers of all missions.</summary>
    public int TotalMissions { get; private set; }

    /// <summary>For a ship or an artifact, the first mission that pays it.</summary>
    public Dictionary<Asset, Mission> RewardItemToMissionLookup { get; } = [];

    public IReadOnlyList<Mission> Missions => _missions.Missions;

    public static bool TryGetNextTierToUnlock(Mission mission, [NotNullWhen(true)] out MissionTier? nextTier)
    {
        nextTier = mission.Tiers.FirstOrDefault(tier => !tier.IsCompleted(mission.State.Progress));
        return nextTier is not null;
    }

    public void Initiate(MissionsState missionsState)
    {
        MissionsState = missionsState;
        CompletedMissions = TotalMissions = 0;
        foreach (var mission in _missions)
            Bind(mission);

        OnMissionSystemInitiated?.Invoke(this);
    }

    /// <summary>Every tier of every mission: the unfinished first, and the closest to completion on top.</summary>
    public List<TieredMission> GetTiersByProgress() =>
    [
        .. Missions
            .SelectMany(mission => mission.Tiers, (mission, tier) => new TieredMission(mission, tier))
            .OrderBy(entry => entry.IsCompleted)
            .ThenByDescending(entry => entry.Progress),
    ];

    public void StartMissions()
    {
        StopListening();
        _areMissionsActive = true;
        foreach (var mission in _missions)
            mission.Begin();
    }

    public void EndMissions(bool survival)
    {
        foreach (var mission in _missions)
            mission.ReportOnlineAchievementProgressForAllTiers();
        StopListening();
    }

    public void MissionTierCompleted(Mission mission, MissionTier tier)
    {
        if (mission.IndexOf(tier) < mission.State.IsClaimed)
            return;

        // Rewards save as they are claimed. No file may hold the reward without the count, or it would be paid again.
        mission.State.IsClaimed++;
        tier.Reward.Claim();
        GameStatsSaveSystem.Save();
        OnMissionCompleted?.Invoke(mission, tier);
    }

    protected override void OnDestroyed()
    {
        // Missions and some of their events outlive the scene, which a run can leave without a game over.
        StopListening();
        foreach (var mission in _missions)
            mission.OnTierCompleted -= MissionTierCompleted;
    }

    private void Bind(Mission mission)
    {
        MissionsState.States.TryAdd(mission.Id, new MissionState());
        mission.State = MissionsState.States[mission.Id];
        mission.State.IsClaimed = Math.Max(mission.State.IsClaimed, 0);
        mission.ResetEventCallback();
        mission.OnTierCompleted += MissionTierCompleted;
        foreach (var tier in mission.Tiers)
        {
            TotalMissions++;
            if (tier.IsCompleted(mission.State.Progress))
                CompletedMissions++;
            if (tier.Reward.RewardItem is { } item)
                RewardItemToMissionLookup.TryAdd(item, mission);
        }
    }

    private void StopListening()
    {
        if (!_areMissionsActive)
            return;

        _areMissionsActive = false;
        foreach (var mission in _missions)
            mission.End();
    }
}
