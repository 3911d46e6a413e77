namespace Velmoria.Game.Tests;

public sealed class WaveTests
{
    private const string SparseStages = """
        depth-1: {base: depth-1, minutesDuration: 8, waveScore: [4, 4]}
        depth-7: {base: depth-7, minutesDuration: 3, waveScore: [4, 4]}
        """;

    private static AlienWave Generic => Content.Load<AlienWave>("family-generic");

    [Fact]
    public void A_stage_brings_ordinary_waves_then_its_mid_wave_and_then_the_final_one()
    {
        using var run = Arena.Begin(SparseStages);
        List<(AlienWaveSource Source, float Time)> waves = [];
        var (cleared, spawned) = (0, Arena.WatchSpawns());
        Arena.Spawner.OnWaveSpawn += wave => waves.Add((wave.Source, GameSessionTimeCounter.Instance.MatchElapsedSeconds));
        Arena.Spawner.OnWaveAliensDefeated += () => cleared++;
        Arena.Spawner.TimeLeftForTheNextWave = 40f;

        Sweep(run, 430);

        Assert.Equal(
            [AlienWaveSource.NormalWave, AlienWaveSource.MidWave, AlienWaveSource.FinalWave],
            waves.Select(wave => wave.Source).Distinct());
        Assert.InRange(waves.Single(wave => wave.Source == AlienWaveSource.MidWave).Time, 240f, 300f);
        Assert.Equal(360f, waves[^1].Time, 0.2f);
        Assert.Equal(waves.Count - 1, cleared);
        Assert.Equal(3, spawned.Count(entity => entity.Tags.Contains(Content.Load<Tag>("tag-boss"))));
    }

    [Fact]
    public void An_endless_swarm_grows_after_each_final_wave()
    {
        using var run = Arena.Begin(SparseStages, stage: 7);
        List<int> raised = [];
        Arena.Spawner.OnEnhancementIncremented += raised.Add;
        Arena.Spawner.TimeLeftForTheNextWave = 0f;

        Sweep(run, 185);
        var alien = Arena.Spawner.SpawnWaveAlien(EnemySpawner.GetWaveAlienSpecificRank(Generic, 3), 2f, 2f, 0f);

        var features = Arena.Spawner.WaveSpawnFeatures;
        Assert.Equal([1], raised);
        Assert.Equal(features.GetWaveAlienHp(Generic, 10) * features.GetEnhancedHpMultiplier(1, 3), alien.Hp, 0.1f);
        var outline = alien.Require<SpriteRenderer>().Material!.Values.GetColor("_OutlineColor");
        Assert.Equal(features.EnhancedAliensOutlineColors[0], outline);
    }

    /// <summary>
    /// An endless stage borrows its minibosses from a stage drawn for every wave but a special one, an ordinary wave too, though
    /// it brings none: one draw of the shared generator, which every later draw of the run follows.
    /// </summary>
    [Theory]
    [InlineData(7, AlienWaveSource.NormalWave, 1)]
    [InlineData(7, AlienWaveSource.SpecialWave, 0)]
    [InlineData(1, AlienWaveSource.NormalWave, 0)]
    public void Every_wave_of_an_endless_stage_but_a_special_one_draws_its_stage(int stage, AlienWaveSource source, int draws)
    {
        using var run = Arena.Begin(stage: stage);
        var handler = Scene.Find<MinibossAlienSpawnerHandler>()!;
        int stages = StageSystem.Instance.StageLibrary.IndexedStages.Length;
        int enemies = Arena.Spawner.CurrentEnemies.Count;

        Rng.Seed(41);
        handler.TrySpawnMinibosses(new([], 30f, source));
        int next = Rng.NextSeed();

        Rng.Seed(41);
        for (int i = 0; i < draws; i++)
            Rng.Range(0, stages);
        Assert.Equal(Rng.NextSeed(), next);
        Assert.Equal(enemies, Arena.Spawner.CurrentEnemies.Count);
    }

    /// <summary>
    /// A final wave with two minibosses in its first round and one in its second: the two join it in the frame after it starts,
    /// 1.5 to 2 units from the ship, and the third a minute later.
    /// </summary>
    [Fact]
    public void A_final_wave_gets_its_first_round_of_minibosses_a_frame_later_and_its_second_a_minute_after()
    {
        using var run = Arena.Begin(stage: 4);
        var handler = Scene.Find<MinibossAlienSpawnerHandler>()!;
        var wave = new WaveSpawn([], 120f, AlienWaveSource.FinalWave);
        var stage = StageSystem.Instance.CurrentStage;
        var first = stage.FinalStageFirstRoundMinibosses.Select(boss => boss.MaxHp.Value).Order().ToList();
        var all = first.Concat(stage.FinalStageSecondRoundMinibosses.Select(boss => boss.MaxHp.Value)).Order().ToList();
        Assert.Equal((2, 3), (first.Count, all.Count));

        handler.TrySpawnMinibosses(wave);
        Assert.Empty(wave.SpawnedAliens);
        run.Frames();
        Assert.Equal(first, wave.SpawnedAliens.Select(boss => boss.MaxHp.Value).Order());
        Assert.All(wave.SpawnedAliens, boss => Assert.InRange(Vector2.Distance(boss.Transform.Position, Arena.Ship), 1.5f, 2f));

        run.Seconds(59.9);
        Assert.Equal(2, wave.SpawnedAliens.Count);
        run.Seconds(0.2);
        Assert.Equal(all, wave.SpawnedAliens.Select(boss => boss.MaxHp.Value).Order());
    }

    /// <summary>An endless stage's mid wave takes the minibosses of the stage that its one draw picks.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(41)]
    public void An_endless_mid_wave_takes_the_minibosses_of_the_stage_it_draws(int seed)
    {
        using var run = Arena.Begin(stage: 7);
        var handler = Scene.Find<MinibossAlienSpawnerHandler>()!;
        var stages = StageSystem.Instance.StageLibrary.IndexedStages;
        var wave = new WaveSpawn([], 45f, AlienWaveSource.MidWave);
        Rng.Seed(seed);
        var lender = stages[Rng.Range(0, stages.Length)];

        Rng.Seed(seed);
        handler.TrySpawnMinibosses(wave);

        Assert.Equal(
            lender.MidStageMinibosses.Select(boss => boss.MaxHp.Value).Order(),
            wave.SpawnedAliens.Select(boss => boss.MaxHp.Value).Order());
    }

    [Fact]
    public void Aliens_beyond_the_cap_wait_for_room_and_do_not_hold_up_their_wave()
    {
        using var run = Arena.Begin("wave-features: {base: wave-features, maxAmountOfWaveAliensAtOnce: 5}");
        var aliens = Enumerable.Range(0, 8).Select(_ => EnemySpawner.GetWaveAlienSpecificRank(Generic, 0));
        Arena.Spawner.SpawnWaveAliens(new([.. aliens], 0.2f, AlienWaveSource.SpecialWave));
        run.Seconds(0.4);
        Assert.Equal(5, Arena.Spawner.CurrentWaveAliensCount);

        Arena.DisposeEnemies();
        run.Seconds(1);

        Assert.Equal(3, Arena.Spawner.CurrentWaveAliensCount);
        Assert.Empty(Arena.Spawner.CurrentWaveSpawns);
    }

    /// <summary>
    /// Three aliens over 0.3 s wait 0.3 / 3 = 0.1 s each, which a frame of 0.1 s uses up exactly; a third of 0.3 taken as a
    /// share is a hair more, and would hold each alien back by a frame.
    /// </summary>
    [Fact]
    public void An_alien_comes_in_the_frame_that_ends_the_delay_before_it()
    {
        using var run = Arena.Begin();
        run.Host.Clock.FrameTime = 0.1;
        var spawned = Arena.WatchSpawns();
        var aliens = Enumerable.Range(0, 3).Select(_ => EnemySpawner.GetWaveAlienSpecificRank(Generic, 0));
        Arena.Spawner.SpawnWaveAliens(new([.. aliens], 0.3f, AlienWaveSource.SpecialWave));

        run.Frames(2);

        Assert.Equal(3, spawned.Count);
    }

    /// <summary>
    /// The wait for the last wave is still running while its listeners hear of it, so a wave that they start and that ends
    /// within the event waits for no defeat of its own.
    /// </summary>
    [Fact]
    public void A_wave_that_ends_while_the_last_defeat_is_told_starts_no_wait_of_its_own()
    {
        using var run = Arena.Begin();
        int told = 0;
        Arena.Spawner.OnWaveAliensDefeated += () =>
        {
            if (++told == 1)
                Arena.Spawner.SpawnWaveAliens(new([], 0f, AlienWaveSource.SpecialWave));
        };

        Arena.Spawner.SpawnWaveAliens(new([], 0f, AlienWaveSource.SpecialWave));
        run.Seconds(0.5);

        Assert.Equal(1, told);
        Assert.Empty(Arena.Spawner.CurrentWaveSpawns);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(0)]
    public void A_called_wave_comes_in_over_its_duration_as_a_special_wave_of_the_given_rank(int amount)
    {
        using var run = Arena.Begin(
            $"test: !SpawnWaveAliens {{alien: mite, alienWave: family-generic, rank: 1, amount: {amount}, spawnDuration: 3}}");
        List<WaveSpawn> waves = [];
        Arena.Spawner.OnWaveSpawn += waves.Add;
        var spawned = Arena.WatchSpawns();

        AbilitySystem.Instance.ActivateAbility(Staging.Player.Transform, Content.Load<Ability>("test"), 0);
        run.Seconds(2.2);
        Assert.InRange(spawned.Count, Math.Min(amount, 4), Math.Min(amount, 5));

        run.Seconds(1);
        var wave = Assert.Single(waves);
        Assert.Equal((AlienWaveSource.SpecialWave, 3f), (wave.Source, wave.Duration));
        Assert.All(wave.AliensToSpawn, alien => Assert.Equal((1, Generic), (alien.Rank, alien.Wave)));
        Assert.Equal(amount, spawned.Count);
    }

    /// <summary>All elites share the features' modifier while they live, and let go of it when they are disposed.</summary>
    [Fact]
    public void An_elite_shares_the_features_modifier_and_is_counted_under_both_tags()
    {
        using var run = Arena.Begin();
        var drawn = EnemySpawner.GetWaveAlienSpecificRank(Generic, 0);
        drawn.IsElite = true;
        var features = Arena.Spawner.WaveSpawnFeatures;

        var (elite, other) = (Arena.Spawner.SpawnWaveAlien(drawn, 2f, 2f, 0f), Arena.Spawner.SpawnWaveAlien(drawn, 2f, 2f, 1f));

        // Copies of one template share its tags until one is made elite.
        var plain = Arena.Spawner.SpawnWaveAlien(EnemySpawner.GetWaveAlienSpecificRank(Generic, 0), 2f, 2f, 2f);
        int Marked(Health alien) => alien.Tags.Count(tag => tag == features.EliteTag);
        Assert.Equal((1, 1, 0), (Marked(elite), Marked(other), Marked(plain)));
        plain.Dispose();
        Assert.Equal(0.5f, elite.StatusEffectDurationMultiplier.Value);
        features.StatusEffectStatModifier.Value = -0.25f;

        Assert.Equal((0.75f, 0.75f), (elite.StatusEffectDurationMultiplier.Value, other.StatusEffectDurationMultiplier.Value));
        Assert.Equal(Generic.BaseHp * features.EliteAlienHpMultiplier, elite.Hp);
        other.Dispose();
        features.StatusEffectStatModifier.Value = -0.5f;
        Assert.Equal((0.5f, 1f), (elite.StatusEffectDurationMultiplier.Value, other.StatusEffectDurationMultiplier.Value));
        elite.Die();
        Arena.Place("mite", Vector2.One).Dispose();
        Assert.Equal(2, EntitySpawner.Instance.GetEntitiesDefeated([features.EliteTag, Content.Load<Tag>("tag-alien")]));
        run.Seconds(1);
    }

    [Fact]
    public void An_alien_too_large_to_assemble_enters_at_once()
    {
        using var run = Arena.Begin(Arena.Oversized("slab") + "mite: {base: mite, SpriteRenderer: {sprite: slab}}");

        var (large, small) = (Spawn(rank: 0), Spawn(rank: 2));

        Assert.Equal((true, false), (large.Object.IsActive, small.Object.IsActive));
        run.Until(() => small.Object.IsActive);

        static Health Spawn(int rank) =>
            Arena.Spawner.SpawnWaveAlien(EnemySpawner.GetWaveAlienSpecificRank(Generic, rank), 2f, 2f, 0f);
    }

    [Fact]
    public void A_flying_ship_meets_its_aliens_ahead()
    {
        using var run = Arena.Begin();
        run.Player.Rb.Velocity = Vector2.UnitY;

        var angles = Enumerable.Range(0, 30).SelectMany(_ => Arena.Spawner.GetWaveAlienSpawnAnglesRadians(7, 9));

        Assert.All(angles, angle => Assert.InRange(angle * Maths.RadiansToDegrees, 90f - 102f, 90f + 102f));
    }

    /// <summary>
    /// The ship flies only in the frames in which an alien appears. A round of angles drawn right after the last angle of the
    /// one before was used sees it flying and fans out ahead; one drawn when the next alien comes would see it at rest.
    /// </summary>
    [Fact]
    public void The_next_round_of_spawn_angles_is_drawn_as_soon_as_a_round_is_used_up()
    {
        using var run = Arena.Begin();
        List<float> degrees = [];
        EntitySpawner.Instance.OnEntitySpawned += alien =>
        {
            degrees.Add((alien.Transform.Position - Arena.Ship).Angle);
            run.Player.Rb.Velocity = Vector2.UnitY;
        };
        var aliens = Enumerable.Range(0, 16).Select(_ => EnemySpawner.GetWaveAlienSpecificRank(Generic, 0));
        Arena.Spawner.SpawnWaveAliens(new([.. aliens], 16f, AlienWaveSource.SpecialWave));

        while (degrees.Count < 16)
        {
            run.Player.Rb.Velocity = Vector2.Zero;
            run.Frames();
            Arena.DisposeEnemies();
        }

        // The first round, drawn at rest, is all around; aliens 9 to 14 come from rounds drawn in flight, whether a round holds 7 or 8.
        Assert.Contains(degrees.Take(7), angle => Math.Abs(Maths.DeltaAngle(90f, angle)) > 102f);
        Assert.All(degrees[8..14], angle => Assert.InRange(Maths.DeltaAngle(90f, angle), -102f, 102f));
    }

    [Fact]
    public void Enemies_left_far_behind_are_removed()
    {
        using var run = Arena.Begin();
        var (near, far) = (Arena.Place("interceptor", new(20f, 0f)), Arena.Place("interceptor", new(30f, 0f)));

        run.Seconds(1.1);

        Assert.Equal([near], Arena.Spawner.CurrentEnemies);
        Assert.False(far.IsDead);
    }

    /// <summary>Lets time pass, in long frames, while every alien is removed as it comes.</summary>
    private static void Sweep(GameRun run, int seconds)
    {
        run.Host.Clock.FrameTime = 0.05;
        for (int i = 0; i < seconds; i++)
        {
            run.Seconds(1);
            Arena.DisposeEnemies();
        }
    }
}
