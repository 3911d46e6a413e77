namespace Velmoria.Enemies;

/// <summary>How waves and their aliens scale with rank, as elites, and with the swarm's enhancements.</summary>
public sealed class WaveSpawnFeatures : Asset
{
    /// <summary>Once the swarm is enhanced, every ranked alien begins from the stats of this rank.</summary>
    public const int EnhancedAlienBaseRank = 10;

    // An exponential is a factor for each rank or enhancement; a ratio or an addition is a share of the base for each.
    [Authored] private float _hpIncrementExponentialByRank = 1.3f;
    [Authored] private float _hpIncrementRatioPerAlienRank = 0.1f;
    [Authored] private float _dmgIncrementRatioPerAlienRank;
    [Authored] private float _movementSpeedIncrementRatioPerAlienRank;
    [Authored] private float _hpMultiplierAddPerRank = 0.1f;
    [Authored] private float _hpIncrementExponentialPerEnhancement = 1.1f;
    [Authored] private float _dmgMultiplierAddPerRank = 0.05f;
    [Authored] private float _damageIncrementExponentialPerEnhancement = 1.1f;
    [Authored] private float _moveSpeedMultiplierAddPerRank = 0.01f;
    [Authored] private float _moveSpeedIncrementExponentialPerEnhancement = 1.05f;

    /// <summary>Units from a body's surface within which its family comes in place of the generic one.</summary>
    [Authored] public float MinDistanceForBiomeSpawn { get; private set; }

    /// <summary>How much faster the last aliens of a final wave arrive than its first.</summary>
    [Authored] public float FinalWaveFinalAliensSpawnSpeedMultiplier { get; private set; } = 2f;

    /// <summary>A final wave's budget for each second, against an ordinary wave's.</summary>
    [Authored] public float FinalWaveScoreMultiplier { get; private set; } = 0.7f;

    /// <summary>Indexed by rank.</summary>
    [Authored] public PickupTable[] WaveAliensPickupTables { get; private set; } = [];

    /// <summary>Indexed by rank.</summary>
    [Authored] public PickupTable[] EliteWaveAliensPickupTables { get; private set; } = [];

    /// <summary>The table that templates carry, and that ranked aliens exchange for their rank's.</summary>
    [Authored] public PickupTable DefaultWaveAlienPickupTable { get; private set; } = null!;

    [Authored] public int MaxAmountOfWaveAliensAtOnce { get; private set; } = 400;

    [Authored] public float EliteAlienScoreWeightMultiplier { get; private set; } = 5f;

    [Authored] public float EliteAlienHpMultiplier { get; private set; } = 20f;

    [Authored] public float EliteAlienDamageMultiplier { get; private set; } = 2f;

    [Authored] public float EliteAlienMassMultiplier { get; private set; } = 3f;

    /// <summary>Applied to how long status effects last on an elite.</summary>
    [Authored] public StatModifier StatusEffectStatModifier { get; private set; } = new();

    [Authored] public Tag EliteTag { get; private set; } = null!;

    /// <summary>From the first enhancement on. The last serves every later one too.</summary>
    [Authored] public Color[] EnhancedAliensOutlineColors { get; private set; } = [];

    public static int GetWaveAlienEnhancementAdditionalRanks(int drawnRank, int enhancements) =>
        drawnRank + EnhancedAlienBaseRank * (enhancements - 1);

    public float GetWaveAlienHp(AlienWave wave, int rank) =>
        wave.BaseHp * Grow(_hpIncrementExponentialByRank, rank, _hpIncrementRatioPerAlienRank, rank);

    public float GetWaveAlienDamage(AlienWave wave, int rank) => wave.BaseDamage * (1f + _dmgIncrementRatioPerAlienRank * rank);

    public float GetWaveAlienMovementSpeed(AlienWave wave, int rank) =>
        wave.BaseMovementSpeed * (1f + _movementSpeedIncrementRatioPerAlienRank * rank);

    public float GetEnhancedHpMultiplier(int enhancements, int additionalRanks) =>
        Grow(_hpIncrementExponentialPerEnhancement, enhancements, _hpMultiplierAddPerRank, additionalRanks);

    public float GetEnhancedDamageMultiplier(int enhancements, int additionalRanks) =>
        Grow(_damageIncrementExponentialPerEnhancement, enhancements, _dmgMultiplierAddPerRank, additionalRanks);

    public float GetEnhancedMovementSpeedMultiplier(int enhancements, int additionalRanks) =>
        Grow(_moveSpeedIncrementExponentialPerEnhancement, enhancements, _moveSpeedMultiplierAddPerRank, additionalRanks);

    public PickupTable GetPickupTable(int rank, bool isElite)
    {
        var tables = isElite ? EliteWaveAliensPickupTables : WaveAliensPickupTables;
        return tables[Math.Min(rank, tables.Length - 1)];
    }

    protected override void OnLoaded()
    {
        if (WaveAliensPickupTables.Length == 0 || EliteWaveAliensPickupTables.Length == 0
            || EnhancedAliensOutlineColors.Length == 0)
            throw new ContentException("Both lists of drop tables, and the outline colours, need at least one entry.");
    }

    private static float Grow(float factor, int times, float share, int ranks) => MathF.Pow(factor, times) * (1f + share * ranks);
}
