namespace Velmoria.Enemies;

/// <summary>A family of aliens: its stats at rank 0, its flock, and a template for each rank.</summary>
public sealed class AlienWave : Asset
{
    public const float DefaultSpeedPercentageBuffPerSecond = 3.5f;

    [Authored] public LocalizedString AlienBiomeTitle { get; private set; } = new();

    [Authored] public float BaseHp { get; private set; }

    /// <summary>Both melee and ranged.</summary>
    [Authored] public float BaseDamage { get; private set; }

    /// <summary>Units a second.</summary>
    [Authored] public float BaseMovementSpeed { get; private set; }

    /// <summary>Whether an alien assembles from its pixels before it enters play.</summary>
    [Authored] public bool SpawnAnimation { get; private set; } = true;

    [Authored] public BoidsGroupBehaviour GroupBehaviour { get; private set; } = null!;

    /// <summary>Percent of its base speed that an alien gains each second, so that none is outrun for ever.</summary>
    [Authored] public float SpeedPercentageBuffPerSecond { get; private set; } = DefaultSpeedPercentageBuffPerSecond;

    /// <summary>Scales what each alien costs: the lower, the larger the waves.</summary>
    [Authored] public float WaveScoreWeightMultiplier { get; private set; } = 1f;

    /// <summary>Ranks are floored to multiples of this.</summary>
    [Authored] public int RankIncrementStep { get; private set; } = 1;

    /// <summary>Indexed by rank. The last serves every higher rank too.</summary>
    [Authored] public List<RankedAlien> RankedWaveAliens { get; private set; } = [];
}
