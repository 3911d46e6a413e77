namespace Velmoria.Progression;

/// <summary>
/// A long-term goal, with up to three tiers of rising requirement. Each kind listens to one event while a match runs, and turns
/// it into progress.
/// </summary>
public abstract class Mission : Asset
{
    [Authored] private LocalizedString _title = new();
    [Authored] private LocalizedString _description = new();

    /// <summary>Progress starts again in each match, and the best is saved.</summary>
    [Authored] private bool _singleRunAchievement;

    /// <summary>A mission that names none has one, of the default requirement.</summary>
    [Authored] private MissionTier[] _tiers = [new()];

    private long _singleRunAchievementLocalProgress;

    /// <summary>Raised for each unclaimed tier that the progress reaches.</summary>
    public event Action<Mission, MissionTier>? OnTierCompleted;

    /// <summary>The key of the saved state.</summary>
    [Authored] public virtual int Id { get; set; }

    /// <summary>A tier's title and description are masked until it is completed.</summary>
    [Authored] public bool IsHidden { get; private set; }

    /// <summary>Bound by <see cref="MissionSystem.Initiate"/>.</summary>
    public MissionState State { get; set; } = new();

    public IReadOnlyList<MissionTier> Tiers => _tiers;

    public long CurrentProgress => _singleRunAchievement ? _singleRunAchievementLocalProgress : State.Progress;

    public static void ReportOnlineAchievementProgress(MissionTier tier, long newProgress) =>
        AchievementsHandler.Instance.ReportProgress(tier.AchievementId, newProgress, tier.CompleteRequirement);

    /// <summary>Starts listening, at the start of a match.</summary>
    public void Begin()
    {
        _singleRunAchievementLocalProgress = 0;
        Activate();
    }

    /// <summary>Stops listening. It must follow a <see cref="Begin"/>.</summary>
    public void End() => Deactivate();

    public void ResetEventCallback() => OnTierCompleted = null;

    public void ReportOnlineAchievementProgressForAllTiers()
    {
        foreach (var tier in _tiers)
            ReportOnlineAchievementProgress(tier, State.Progress);
    }

    public int IndexOf(MissionTier tier) => Array.IndexOf(_tiers, tier);

    public string GetFormattedTitle(MissionTier tier) =>
        _tiers.Length < 2 ? _title.Resolve() : $"{_title.Resolve()} {GetNumeral(IndexOf(tier))}";

    public string GetFormattedDescription(MissionTier tier)
    {
        if (!_description.IsEmpty)
            return GetDescriptionParameters(tier).Fill(_description);

        Log.Warning($"The description on mission {Name} is empty!");
        return "";
    }

    protected abstract void Activate();

    protected abstract void Deactivate();

    protected virtual DescriptionParams GetDescriptionParameters(MissionTier tier) =>
        new DescriptionParams().With("requirement", tier.CompleteRequirement);

    protected void IncrementProgress(long progressIncrement) => UpdateProgress(CurrentProgress + progressIncrement);

    /// <summary>Progress never falls: a value below the saved one changes nothing that is saved.</summary>
    protected void UpdateProgress(long newProgress)
    {
        _singleRunAchievementLocalProgress = Math.Max(_singleRunAchievementLocalProgress, newProgress);
        if (newProgress < State.Progress)
            return;

        State.Progress = newProgress;
        for (int i = State.IsClaimed; i < _tiers.Length && _tiers[i].IsCompleted(newProgress); i++)
        {
            OnTierCompleted?.Invoke(this, _tiers[i]);
            Log.Info($"Mission \"{GetFormattedTitle(_tiers[i])}\" completed!");
            ReportOnlineAchievementProgress(_tiers[i], newProgress);
        }
    }

    private static string GetNumeral(int position)
    {
        if (position is >= 0 and < 3)
            return new string('I', position + 1);

        Log.Warning($"Unsupported case {position}");
        return "";
    }
}
