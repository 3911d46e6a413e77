/*
 * Picks a track at each event of a match, hands it to the audio system and keeps it in
 * CurrentMusic, which later choices are compared with. Initiate starts the first track and
 * subscribes to the events. Outside fights the player's HP decides between two tracks; waves and
 * rings replace these, and the end of the game detaches the fights before playing its own. During
 * a final wave a routine bends pitch and distortion. That routine and the pause both set the pitch
 * through ModifyMusicPitch, which remembers one earlier value.
 */
namespace Velmoria.Presentation;

/// <summary>Chooses the music for each moment of the game, and bends it for the pause screen and the final wave.</summary>
public sealed class MusicHandler : Component
{
    public const float DefaultDistortion = 0f;
    public const float DefaultPitch = 1f;

    /// <summary>Hertz.</summary>
    public const float DefaultLowPass = 22000f;

    /// <summary>Seconds, like the three fades below.</summary>
    public const float FinalWaveFadeInOutTime = 0.5f;

    private const float PlainFade = 1.5f;
    private const float FightFadeOut = 0.5f;
    private const float FightFadeIn = 2f;
    private const float FullDistortion = 0.2f;
    private const float FullPitchRise = 0.05f;

    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private Music _titleScreen = null!;
    [Authored] private Music _gameplay = null!;
    [Authored] private Music _normalWaveFight = null!;
    [Authored] private Music _midWaveFight = null!;
    [Authored] private Music _specialWaveFight = null!;
    [Authored] private Music _cosmicRingFight = null!;
    [Authored] private Music _lowHp = null!;
    [Authored] private Music _survived = null!;
    [Authored] private Music _gameOver = null!;

    /// <summary>A share of the maximum HP. Between this and the next, the music stays as it is.</summary>
    [Authored] private float _hpRatioToTriggerLowHpMusicThreshold = 0.25f;

    [Authored] private float _hpRatioToStopLowHpMusicThreshold = 0.4f;
    [Authored] private float _pitchOnPauseMenu = 0.5f;

    /// <summary>Hertz.</summary>
    [Authored] private float _cutoffFreqOnPauseMenu = 1000f;

    /// <summary>
    /// Set whenever fight music starts, and kept until the next fight music replaces it.
    /// </summary>
    private WaveSpawn? _currentFightMusicContributor;
    private Routine? _energizing;
    /// <summary>
    /// Drawn once in Initiate, as the offset from which the final waves of an endless run count
    /// through the stages.
    /// </summary>
    private int _randomInitialStageIndexForFinalWaveMusic;
    private float _currentPitch = DefaultPitch;
    /// <summary>
    /// One step deep. From a pitch of 1, a pause at 0.5 leaves 1 here, and the way back swaps the
    /// two.
    /// </summary>
    private float _previousPitch = DefaultPitch;

    public Music? CurrentMusic { get; private set; }

    private static AudioSystem Audio => AudioSystem.Instance;

    private bool IsFinalWavePlaying => _currentFightMusicContributor?.Source == AlienWaveSource.FinalWave;

    public void Initiate()
    {
        // A match that is already running has raised its event before the subscription below.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            PlayExplorationMusic();
        else
            Play(_titleScreen);

        _gameManager.OnMatchBegan += PlayExplorationMusic;
        _playerSystem.OnPlayerSpawn += WatchHealth;
        _gameOverSystem.OnGameEnded += PlayEndMusic;
        _enemySpawner.OnWaveSpawn += BeginFight;
        _enemySpawner.OnWaveDefeated += EndFight;
        CosmicRingHandler.OnCosmicRingCharge += PlayRingMusic;
        CosmicRingHandler.OnCosmicRingStopCharge += StopRingMusic;

        // Straight on the mixer: the pitch that the pause gives back is not this one.
        Audio.ModifyMusicDistortion(DefaultDistortion);
        Audio.ModifyMusicPitch(DefaultPitch);
        Audio.ModifyMusicLowPassCutoff(DefaultLowPass);
        _randomInitialStageIndexForFinalWaveMusic = Rng.Range(0, _stageSystem.StageLibrary.IndexedStages.Length);
    }

    public void PitchDownMusic(bool pauseMenu)
    {
        if (!pauseMenu)
            return;

        ModifyMusicPitch(_pitchOnPauseMenu);
        Audio.ModifyMusicLowPassCutoff(_cutoffFreqOnPauseMenu);
    }

    /// <summary>Gives back the pitch from before the last change, whatever the argument.</summary>
    /// <remarks>A final wave goes on bending the pitch under the pause, and so what comes back is its latest.</remarks>
    public void PitchMusicToNormal(bool pauseMenu)
    {
        ModifyMusicPitch(_previousPitch);
        Audio.ModifyMusicLowPassCutoff(DefaultLowPass);
    }

    protected override void OnDestroyed()
    {
        _gameManager.OnMatchBegan -= PlayExplorationMusic;
        _playerSystem.OnPlayerSpawn -= WatchHealth;
        _gameOverSystem.OnGameEnded -= PlayEndMusic;
        StopFollowingFights();
    }

    /// <summary>
    /// Runs at the end of the game and again at destruction, which is harmless, as removing an
    /// absent handler does nothing. The ring events are static and would otherwise go on calling
    /// this object after its destruction.
    /// </summary>
    private void StopFollowingFights()
    {
        _enemySpawner.OnWaveSpawn -= BeginFight;
        _enemySpawner.OnWaveDefeated -= EndFight;
        CosmicRingHandler.OnCosmicRingCharge -= PlayRingMusic;
        CosmicRingHandler.OnCosmicRingStopCharge -= StopRingMusic;
    }

    private void Play(Music music, float fadeOut = PlainFade, float fadeIn = PlainFade)
    {
        CurrentMusic = music;
        Audio.Play(music, fadeOut, fadeIn, addToPlayingMusicList: true);
    }

    /// <summary>
    /// Compares clips, not objects, so that two entries sharing a clip count as the same music.
    /// </summary>
    private bool IsPlaying(Music music) => CurrentMusic?.Clip == music.Clip;

    /// <summary>
    /// Checks HP itself because CheckLowHealth ignores changes during a fight: a ship that comes
    /// out of one at 0.2 goes straight to the low-HP track.
    /// </summary>
    private void PlayExplorationMusic() =>
        Play(_playerSystem.Player.Health.HpRatio <= _hpRatioToTriggerLowHpMusicThreshold ? _lowHp : _gameplay);

    private void WatchHealth(Player player) => player.Health.OnHpChanged += CheckLowHealth;

    /// <summary>
    /// With thresholds of 0.25 and 0.4, a fall to 0.2 starts the low-HP track, a rise to 0.3 leaves
    /// it on and 0.45 ends it. Each switch needs the opposite track to be playing, so that HP does
    /// not interrupt fight music.
    /// </summary>
    private void CheckLowHealth(Health health)
    {
        if (health.HpRatio <= _hpRatioToTriggerLowHpMusicThreshold && IsPlaying(_gameplay))
            Play(_lowHp);
        else if (health.HpRatio >= _hpRatioToStopLowHpMusicThreshold && IsPlaying(_lowHp))
            Play(_gameplay);
    }

    private void BeginFight(WaveSpawn wave)
    {
        if (wave.Source == AlienWaveSource.FinalWave)
        {
            // Must come before the routine, whose first loop lasts only while this track is the
            // current one.
            PlayFightMusic(wave);
            // Two routines at once would write competing pitches.
            StopRoutine(_energizing);
            _energizing = StartRoutine(EnergizeFinalWave(GetFinalWaveMusic()));
        }
        else if (_enemySpawner.CurrentWaveSpawns.Count == 0)
        {
            // A wave that joins a fight leaves the track alone. This relies on the event being
            // raised before the new wave enters the list, or the count would not be 0.
            PlayFightMusic(wave);
        }
    }

    /// <summary>
    /// Goes by the waves that remain, not by the argument, which is why a ring that stops can pass
    /// null. With waves left, the last in the list gives the track, and it is not restarted if
    /// already on.
    /// </summary>
    private void EndFight(WaveSpawn? defeated)
    {
        var waves = _enemySpawner.CurrentWaveSpawns;
        if (waves.Count == 0)
            PlayExplorationMusic();
        else if (!IsPlaying(GetFightMusic(waves[^1].Source)))
            PlayFightMusic(waves[^1]);
    }

    private void PlayFightMusic(WaveSpawn wave)
    {
        // Set before Play, because IsFinalWavePlaying reads it to choose the fade-in: 0.5 seconds
        // for a final wave, 2 for others.
        _currentFightMusicContributor = wave;
        Play(GetFightMusic(wave.Source), FightFadeOut, IsFinalWavePlaying ? FinalWaveFadeInOutTime : FightFadeIn);
    }

    private Music GetFightMusic(AlienWaveSource source) => source switch
    {
        AlienWaveSource.NormalWave => _normalWaveFight,
        AlienWaveSource.FinalWave => GetFinalWaveMusic(),
        AlienWaveSource.SpecialWave => _specialWaveFight,
        AlienWaveSource.MidWave => _midWaveFight,
        _ => throw new ArgumentOutOfRangeException(nameof(source)),
    };

    /// <summary>Each final wave of an endless run moves on to the next stage's music.</summary>
    private Music GetFinalWaveMusic()
    {
        var stages = _stageSystem.StageLibrary.IndexedStages;
        // The remainder wraps around the library: with 5 stages and an offset of 3, enhancements
        // of 0, 1 and 2 give the stages at 3, 4 and 0.
        var stage = _stageSystem.CurrentStage.IsEndless
            ? stages[(_enemySpawner.AlienEnhancements + _randomInitialStageIndexForFinalWaveMusic) % stages.Length]
            : _stageSystem.CurrentStage;
        // A stage with no final-wave music of its own borrows the mid-wave track.
        return stage.FinalWaveMusic ?? _midWaveFight;
    }

    /// <summary>
    /// Builds the bend up while the given track is current, then takes it back once another has
    /// replaced it.
    /// </summary>
    private IEnumerator EnergizeFinalWave(Music music)
    {
        var clock = GameSessionTimeCounter.Instance;
        var start = _enemySpawner.GetNextFinalWaveSpawnTime();
        while (IsPlaying(music))
        {
            // The ease squares the progress: halfway through the spawn duration it gives 0.25, for
            // a distortion of 0.05 and a pitch of 1.0125. The clamp holds the full bend if the
            // track outlasts that duration.
            Energize(Easing.QuadraticEaseIn(
                Maths.Clamp01((clock.MatchElapsedSeconds - start) / EnemySpawner.FinalWaveSpawnDuration)));
            yield return null;
        }

        // From the full bend, however far the wave had come.
        var elapsed = 0f;
        while (true)
        {
            elapsed += Time.Delta;
            var undone = Maths.Clamp01(elapsed / FinalWaveFadeInOutTime);
            Audio.ModifyMusicDistortion(FullDistortion - FullDistortion * undone);
            ModifyMusicPitch(DefaultPitch + FullPitchRise - FullPitchRise * undone);
            // Tested after the write, so that the last pass, with its share clamped to 1, brings
            // both values back to their defaults.
            if (elapsed >= FinalWaveFadeInOutTime)
                yield break;
            yield return null;
        }
    }

    private void Energize(float amount)
    {
        Audio.ModifyMusicDistortion(DefaultDistortion + FullDistortion * amount);
        ModifyMusicPitch(DefaultPitch + FullPitchRise * amount);
    }

    private void ModifyMusicPitch(float newPitch)
    {
        _previousPitch = _currentPitch;
        _currentPitch = newPitch;
        Audio.ModifyMusicPitch(newPitch);
    }

    private void PlayRingMusic(CosmicRing ring)
    {
        // A final wave keeps its track through a ring's charge, and so StopRingMusic has nothing
        // to put back then.
        if (!IsFinalWavePlaying)
            Play(_cosmicRingFight);
    }

    private void StopRingMusic(CosmicRing ring)
    {
        if (!IsFinalWavePlaying)
            EndFight(null);
    }

    private void PlayEndMusic(bool survived)
    {
        // Detached first, so that a wave or ring that ends later cannot replace the closing track.
        StopFollowingFights();
        Play(survived ? _survived : _gameOver);
    }
}
