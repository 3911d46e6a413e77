namespace Velmoria.Match;

/// <summary>The rules of a run: how long it lasts, how its waves grow, and what it adds to the universe.</summary>
public sealed class Stage : Asset
{
    /// <summary>Saves hold it, so it never changes.</summary>
    [Authored] public int Id { get; set; }

    /// <summary>The picture on the stage selection.</summary>
    [Authored] public Sprite? LandscapePreview { get; private set; }

    [Authored] public Sprite? PortraitPreview { get; private set; }

    [Authored] public LocalizedString Description { get; private set; } = new();

    /// <summary>In force on this stage and on every later one.</summary>
    [Authored] public List<StageFeature> AdditiveStageFeatures { get; private set; } = [];

    [Authored] public Music? FinalWaveMusic { get; private set; }

    /// <summary>The length of one cycle.</summary>
    [Authored] public int MinutesDuration { get; private set; } = 12;

    [Authored] public bool IsEndless { get; private set; }

    /// <summary>The cycles to survive.</summary>
    [Authored] public int Repetitions { get; private set; } = 1;

    /// <summary>The rank that wave aliens reach late in a cycle.</summary>
    [Authored] public int WaveAlienMaxRank { get; private set; } = 1;

    /// <summary>A wave's budget, over a cycle.</summary>
    [Authored] public FloatProgress WaveScore { get; private set; } = new(80f, 160f);

    /// <summary>The share of wave aliens that come as elites, over a cycle.</summary>
    [Authored] public FloatProgress EliteAlienReplacementRatio { get; private set; } = new(0f, 0f);

    [Authored] public List<Health> MidStageMinibosses { get; private set; } = [];

    [Authored] public List<Health> FinalStageFirstRoundMinibosses { get; private set; } = [];

    [Authored] public List<Health> FinalStageSecondRoundMinibosses { get; private set; } = [];

    /// <summary>The twist: in force on this stage alone.</summary>
    [Authored] public List<StageFeature> SpecificStageFeatures { get; private set; } = [];

    /// <summary>The length of one cycle.</summary>
    public int SecondsDuration => MinutesDuration * 60;

    /// <summary>A value that grows over a cycle.</summary>
    public sealed class FloatProgress(float minValue, float maxValue)
    {
        [Authored] private float _minValue = minValue;
        [Authored] private float _maxValue = maxValue;

        /// <summary>
        /// From the cycle's progress to the way from minimum to maximum. By default it rises steadily, then levels off.
        /// </summary>
        [Authored] private Curve? _scaledProgress;

        public FloatProgress() : this(0f, 0f)
        {
        }

        public float GetValue(float progress) =>
            Maths.Lerp(_minValue, _maxValue, _scaledProgress?.Evaluate(progress) ?? progress * (1f + progress * (1f - progress)));
    }
}
