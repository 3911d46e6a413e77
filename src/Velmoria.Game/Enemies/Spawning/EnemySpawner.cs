namespace Velmoria.Enemies;

/// <summary>
/// Runs the alien waves. This file is the timeline: peace and ordinary waves in turn, a mid wave halfway through each pass of
/// the stage, and a final wave over its last two minutes, after which the swarm grows stronger.
/// </summary>
public sealed partial class EnemySpawner : LazyReference<EnemySpawner>
{
    /// <summary>Seconds. The final wave is due this long before a pass ends.</summary>
    public const float FinalWaveSpawnDuration = 120f;

    /// <summary>How much longer and larger than an ordinary wave a mid wave is.</summary>
    private const float MidWaveScale = 1.5f;

    /// <summary>An ordinary wave is skipped unless it leaves this many seconds before the final one.</summary>
    private const float FinalWaveMargin = 10f;

    private static readonly ShaderKey OutlineColorMaterialId = "_OutlineColor";

    [Authored] private EntitySpawner _entitySpawner = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private NearestCelestialObjectHandler _nearestCelestialObjectHandler = null!;
    [Authored] private AdaptiveAliensSpawnerHandler _adaptiveAliensSpawnerHandler = null!;
    [Authored] private MinibossAlienSpawnerHandler _minibossAlienSpawnerHandler = null!;
    [Authored] private TrackerArrow _enemyTrackerArrow = null!;

    /// <summary>The family of deep space, and of every final wave.</summary>
    [Authored] private AlienWave _genericWave = null!;

    /// <summary>What aliens should not appear inside.</summary>
    [Authored] private LayerSet _alienSpawnAvoidanceMask;

    [Authored] private Sound? _incomingAlienWave;

    /// <summary>Shared by all enhanced aliens. Its outline shows how far the swarm has grown.</summary>
    [Authored] private Material _enhancedAlienMaterial = null!;

    private readonly WaveAliensMovementSpeedHandler _waveAliensMovementSpeedHandler = new();
    private GameSessionTimeCounter _gameSessionTimeCounter = null!;
    private SpriteShatterSystem _spriteShatterSystem = null!;
    private BoidSystem _boidsSystem = null!;
    private TrackerArrowSystem _trackerArrowSystem = null!;
    private EnemySpawnerState _state = null!;
    private Random _rng = null!;
    private OverdueWaveAliensHandler _overdueWaveAliensHandler = null!;
    private WaveAlienPositionHandler _waveAlienPositionHandler = null!;
    private bool _isSpawningFinalWaveNext;

    public event Action<int>? OnEnhancementIncremented;

    /// <summary>A peace begins, of that many seconds: 0 or less when the final wave is overdue.</summary>
    public event Action<float>? OnTimeLeftForNextWaveUpdated;

    [Authored] public WaveSpawnFeatures WaveSpawnFeatures { get; private set; } = null!;

    /// <summary>The seconds over which an ordinary wave arrives.</summary>
    [Authored] public float AlienWaveSpawnDuration { get; private set; } = 30f;

    /// <summary>The seconds before an ordinary wave.</summary>
    [Authored] public Stat PeaceTime { get; private set; } = new(50f);

    public Stat WaveSpawnDistanceMultiplier { get; } = new(1f);

    /// <summary>The number of final waves that the swarm has behind it.</summary>
    public int AlienEnhancements { get; private set; }

    public float TimeLeftForTheNextWave { get; set => field = MathF.Max(value, 0f); } = 100f;

    private int StageSeconds => _stageSystem.CurrentStage.SecondsDuration;

    private float MatchSeconds => _gameSessionTimeCounter.MatchElapsedSeconds;

    public void Initiate()
    {
        _trackerArrowSystem = TrackerArrowSystem.Instance;
        _spriteShatterSystem = SpriteShatterSystem.Instance;
        _boidsSystem = BoidSystem.Instance;
        _gameSessionTimeCounter = GameSessionTimeCounter.Instance;
    }

    /// <summary>Binds a new or a continued run.</summary>
    public void Begin(EnemySpawnerState state, int universeSeed)
    {
        _state = state;
        _rng = new Random(universeSeed);
        _overdueWaveAliensHandler = new(this);
        _waveAlienPositionHandler = new(new ContactFilter(_alienSpawnAvoidanceMask, IncludeTriggers: false));
    }

    public void BeginSpawningWaves()
    {
        SetEnhancement(StageSeconds > 0 ? (int)(MatchSeconds / StageSeconds) : 0);
        StartRoutine(_waveAliensMovementSpeedHandler.BuffWaveAliensSpeedOvertimeRoutine());
        StartRoutine(_overdueWaveAliensHandler.SpawnWaveAliensOverdueRoutine());
        StartRoutine(SpawnWavesRoutine());
    }

    /// <summary>In seconds of the match.</summary>
    public float GetNextFinalWaveSpawnTime() => StageSeconds * (AlienEnhancements + 1) - FinalWaveSpawnDuration;

    private IEnumerator SpawnWavesRoutine()
    {
        while (true)
        {
            float finalWaveTime = GetNextFinalWaveSpawnTime();
            yield return WaitForNextWaveRoutine(GetTimeLeftForNextWave(finalWaveTime));
            yield return SpawnWaveBasedOnTime();
            yield return WaitForWaveAliensDefeatedOrFinalWave(finalWaveTime);
            if (_isSpawningFinalWaveNext)
            {
                _isSpawningFinalWaveNext = false;
                IncrementEnhancement();
            }
        }
    }

    private float GetTimeLeftForNextWave(float finalWaveTime)
    {
        float untilFinalWave = finalWaveTime - MatchSeconds;
        _isSpawningFinalWaveNext = untilFinalWave < PeaceTime.Value + AlienWaveSpawnDuration + FinalWaveMargin;
        return _isSpawningFinalWaveNext ? untilFinalWave : PeaceTime.Value;
    }

    private IEnumerator WaitForNextWaveRoutine(float seconds)
    {
        TimeLeftForTheNextWave = seconds;
        OnTimeLeftForNextWaveUpdated?.Invoke(seconds);
        while (TimeLeftForTheNextWave > 0f)
        {
            yield return null;
            TimeLeftForTheNextWave -= _gameSessionTimeCounter.GetDeltaTime();
        }
    }

    private IEnumerator SpawnWaveBasedOnTime()
    {
        if (_isSpawningFinalWaveNext)
        {
            float multiplier = FinalWaveSpawnDuration / AlienWaveSpawnDuration * WaveSpawnFeatures.FinalWaveScoreMultiplier;
            return SpawnWaveRoutine(_genericWave, FinalWaveSpawnDuration, multiplier, AlienWaveSource.FinalWave);
        }

        var biome = GetWaveOfAliensBasedOnNearestCelestialObject();
        bool isPastMiddle = MatchSeconds >= StageSeconds * AlienEnhancements + StageSeconds / 2;
        return isPastMiddle && _state.DefeatedMidWaves <= AlienEnhancements
            ? SpawnWaveRoutine(biome, AlienWaveSpawnDuration * MidWaveScale, MidWaveScale, AlienWaveSource.MidWave)
            : SpawnWaveRoutine(biome, AlienWaveSpawnDuration, 1f, AlienWaveSource.NormalWave);
    }

    private IEnumerator WaitForWaveAliensDefeatedOrFinalWave(float finalWaveTime)
    {
        if (HasPendingSpawns)
            yield return Wait.Until(() => !HasPendingSpawns || (!_isSpawningFinalWaveNext && MatchSeconds >= finalWaveTime));
    }

    private AlienWave GetWaveOfAliensBasedOnNearestCelestialObject()
    {
        var (found, distance) = _nearestCelestialObjectHandler.TryGetNearestCelestialObjectExcludingMoons(out var body);
        return found && distance <= WaveSpawnFeatures.MinDistanceForBiomeSpawn ? body!.Kind.AlienWaveBiome : _genericWave;
    }

    private void IncrementEnhancement()
    {
        if (_gameSessionTimeCounter.HasReachedTimeLimit)
            return;

        SetEnhancement(AlienEnhancements + 1);
        OnEnhancementIncremented?.Invoke(AlienEnhancements);
    }

    private void SetEnhancement(int enhancements)
    {
        AlienEnhancements = enhancements;
        var colors = WaveSpawnFeatures.EnhancedAliensOutlineColors;
        var outline = enhancements == 0 ? Color.Clear : colors[Math.Min(enhancements, colors.Length) - 1];
        _enhancedAlienMaterial.Values.Set(OutlineColorMaterialId, outline);
    }
}
