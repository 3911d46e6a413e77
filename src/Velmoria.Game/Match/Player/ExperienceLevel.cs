namespace Velmoria.Match;

/// <summary>The run's experience, and the level that it adds up to. Each level costs a fixed amount more than the last.</summary>
public sealed class ExperienceLevel : Component
{
    public const int StartingLevel = 1;

    [Authored] private Health _health = null!;
    [Authored] private Stats _stats = null!;
    [Authored] private float _expForFirstLevelUp = 60f;

    /// <summary>How much dearer each level is, as a fraction of the first.</summary>
    [Authored] private float _scalingFactor = 0.2f;

    private Stat _expMultiplier = null!;
    private float _experience;

    public event Action<ExperienceLevel>? OnExperienceChange;

    /// <summary>Raised once for a gain, with the number of levels that it crossed.</summary>
    public event Action<ExperienceLevel, int>? OnLevelChange;

    public int CurrentLevel { get; set; } = StartingLevel;
    public bool CanGainExp => !_health.IsDead;
    public float ExpToCurrentLevelRatio =>
        (_experience - GetExpToReachLevel(CurrentLevel)) / GetExpNeededToBeatLevel(CurrentLevel);

    /// <summary>The total. It never falls, and a dead ship gains none.</summary>
    public float Exp
    {
        get => _experience;
        set
        {
            if (!CanGainExp)
                return;

            _experience = Math.Max(value, _experience);
            var before = CurrentLevel;
            while (_experience >= GetExpToReachLevel(CurrentLevel + 1))
                CurrentLevel++;

            if (CurrentLevel > before)
                OnLevelChange?.Invoke(this, CurrentLevel - before);
            OnExperienceChange?.Invoke(this);
        }
    }

    /// <summary>The first cost, scaled as a whole by 1 + (level - 1) x the scaling factor.</summary>
    public float GetExpNeededToBeatLevel(int level) =>
        level <= 0 ? 0f : _expForFirstLevelUp * (1f + (level - 1) * _scalingFactor);

    public float GetExpToReachLevel(int level) =>
        level < 2 ? 0f : (GetExpNeededToBeatLevel(1) + GetExpNeededToBeatLevel(level - 1)) / 2f * (level - 1);

    /// <summary>
    /// Takes up a saved total exactly. The levels in it were rewarded when they were gained, so none is announced.
    /// </summary>
    public void RestoreExp(float total)
    {
        while (total >= GetExpToReachLevel(CurrentLevel + 1))
            CurrentLevel++;
        Exp = total;
    }

    /// <summary>Adds experience through the ship's multiplier.</summary>
    public void IncrementExp(float increment)
    {
        if (increment > 0f && _expMultiplier.Value >= 0f)
            Exp += _expMultiplier.Value * increment;
    }

    /// <summary>Adds whole levels, keeping the progress towards the next.</summary>
    public void IncrementByLevels(int levels)
    {
        if (levels <= 0)
            return;

        var level = CurrentLevel + levels;
        Exp = GetExpToReachLevel(level) + ExpToCurrentLevelRatio * GetExpNeededToBeatLevel(level);
    }

    /// <summary>Adds a share of the current level's cost. The multiplier counts twice here.</summary>
    public void IncrementExpRatioCalculatedFromCurrentLevel(float incrementRatio) =>
        IncrementExp(GetExpNeededToBeatLevel(CurrentLevel) * incrementRatio * _expMultiplier.Value);

    protected override void OnCreated() => _expMultiplier = _stats.Fetch(StatAttribute.ExpMultiplier);
}
