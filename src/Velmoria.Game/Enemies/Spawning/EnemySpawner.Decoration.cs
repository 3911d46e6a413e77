namespace Velmoria.Enemies;

// What turns a template into an enemy: its target, arrow, flock, stats, drops and entrance.
public sealed partial class EnemySpawner
{
    /// <summary>Units within which an off-screen enemy has an arrow.</summary>
    private const float DefaultTrackDistance = 5f;

    /// <summary>Enough to go for the ship first, and little enough to turn on whoever hits it.</summary>
    private const float InitialTaunt = 0.01f;

    private const float EliteScale = 2f;

    private Action<Health>? _onEnemyDisposed;

    /// <summary>Every decorated enemy that has not been disposed, oldest first.</summary>
    public List<Health> CurrentEnemies { get; } = new(500);

    /// <summary>The live aliens that count against the cap.</summary>
    public int CurrentWaveAliensCount => _waveAliensMovementSpeedHandler.SpeedBuffedWaveAliensCount;

    private bool IsAtCapacity => CurrentWaveAliensCount >= WaveSpawnFeatures.MaxAmountOfWaveAliensAtOnce;

    /// <summary>Spawns an alien near the ship and facing it.</summary>
    /// <param name="angle">Radians, as seen from the ship.</param>
    public Health SpawnWaveAlien(
        WaveAlien alien, float waveAliensMinSpawnDistance, float waveAliensMaxSpawnDistance, float angle,
        TrackerArrow? trackerArrow = null, float trackDistance = DefaultTrackDistance)
    {
        var ship = _playerSystem.Player.Rb.Position;
        var point = GetAlienSpawnPosition(ship, Rng.Range(waveAliensMinSpawnDistance, waveAliensMaxSpawnDistance), angle);
        var health = _entitySpawner.SpawnEntity(alien.AlienToSpawn, point, GetAlienSpawnRotationDegrees(ship, point));
        DecorateWaveAlien(alien, trackerArrow, trackDistance, health);
        return health;
    }

    /// <summary>Makes an entity count as an enemy: it hunts the ship, is listed, and has an arrow.</summary>
    public void DecorateEnemy(Health enemy, TrackerArrow? trackerArrow, float trackDistance)
    {
        if (_playerSystem.IsPlayerSpawned && enemy.TryGet<Aggro>(out var aggro))
            aggro.AddTauntValue(_playerSystem.Player.Health, InitialTaunt);
        AddEnemyToSpawnedList(enemy);
        _trackerArrowSystem.SpawnTrackerAndTrackTarget(trackerArrow ?? _enemyTrackerArrow, enemy, trackDistance);
    }

    public void DecorateEnemy(Health enemy) => DecorateEnemy(enemy, _enemyTrackerArrow, DefaultTrackDistance);

    /// <summary>For an enemy that comes outside the waves with its template's stats, yet grows with the swarm.</summary>
    public void DecorateUnrankedAlien(Health enemy, BoidsGroupBehaviour? groupBehaviour = null)
    {
        DecorateEnemy(enemy);
        if (groupBehaviour is not null && enemy.TryGet<BoidMovement>(out var boid))
            SetEnemyAsBoid(groupBehaviour, enemy, boid);
        EnhanceUnrankedAlien(enemy);
    }

    public void SetEnemyAsBoid(BoidsGroupBehaviour groupBehaviour, Health enemy, BoidMovement boidMovement) =>
        _boidsSystem.SetBoid(boidMovement, groupBehaviour, enemy);

    public void AddAlienToSpeedBuffedAliens(
        Health health, Stat movementSpeedStat, float speedPercentageBuffPerSecond, bool isBoid, BoidMovement? boidMovement) =>
        _waveAliensMovementSpeedHandler.Add(
            health, movementSpeedStat, speedPercentageBuffPerSecond, isBoid ? boidMovement : null);

    public void AddAlienToSpeedBuffedAliens(
        Health health, Stats stats, float speedPercentageBuffPerSecond, bool isBoid, BoidMovement? boidMovement) =>
        AddAlienToSpeedBuffedAliens(
            health, stats.Fetch(StatAttribute.MovementSpeed), speedPercentageBuffPerSecond, isBoid, boidMovement);

    public void EnhanceUnrankedAlien(Health health)
    {
        if (health.TryGet<SpriteRenderer>(out var sr) && health.TryGet<Stats>(out var stats))
            EnhanceAlien(sr, health, stats, WaveAlien.NotRanked);
    }

    public void SetEnhancedVisualEffect(SpriteRenderer sr) => sr.Material = _enhancedAlienMaterial;

    private static void ActivateObject(SceneObject alien)
    {
        if (alien.Exists())
            alien.SetActive(true);
    }

    private static void Strengthen(Health health, Stats stats, float hpFactor, float damageFactor)
    {
        health.SetHp(health.Hp * hpFactor, expandMaxHealth: true);
        stats.Fetch(StatAttribute.MeleeDamage).BaseStat *= damageFactor;
        stats.Fetch(StatAttribute.RangedDamage).BaseStat *= damageFactor;
    }

    private void DecorateWaveAlien(WaveAlien alien, TrackerArrow? trackerArrow, float trackDistance, Health health)
    {
        DecorateEnemy(health, trackerArrow, trackDistance);
        if (health.TryGet<BoidMovement>(out var boid))
            SetEnemyAsBoid(alien.Wave.GroupBehaviour, health, boid);
        if (!health.TryGet<Stats>(out var stats))
        {
            Log.Warning($"Alien {health} has no stats!");
            return;
        }

        int drawnRank = alien.Rank;
        if (drawnRank != WaveAlien.NotRanked)
            ApplyRank(alien, health, stats);
        if (health.TryGet<SpriteRenderer>(out var sr))
        {
            EnhanceAlien(sr, health, stats, drawnRank);
            if (alien.Wave.SpawnAnimation)
                Assemble(sr);
        }

        AddAlienToSpeedBuffedAliens(health, stats, alien.Wave.SpeedPercentageBuffPerSecond, boid is not null, boid);
    }

    private void ApplyRank(WaveAlien alien, Health health, Stats stats)
    {
        if (AlienEnhancements > 0)
            alien.Rank = WaveSpawnFeatures.EnhancedAlienBaseRank;

        var features = WaveSpawnFeatures;
        float damage = features.GetWaveAlienDamage(alien.Wave, alien.Rank);
        health.SetHp(features.GetWaveAlienHp(alien.Wave, alien.Rank), expandMaxHealth: true);
        stats.Fetch(StatAttribute.MeleeDamage).BaseStat = damage;
        stats.Fetch(StatAttribute.RangedDamage).BaseStat = damage;
        stats.Fetch(StatAttribute.MovementSpeed).BaseStat = features.GetWaveAlienMovementSpeed(alien.Wave, alien.Rank);
        if (alien.IsElite)
            TurnWaveAlienIntoElite(health, stats);
        if (health.TryGet<SpawnPickupsOnDeath>(out var drops))
            drops.ChangeTable(features.DefaultWaveAlienPickupTable, features.GetPickupTable(alien.Rank, alien.IsElite));
    }

    private void TurnWaveAlienIntoElite(Health health, Stats stats)
    {
        var features = WaveSpawnFeatures;
        health.Transform.LocalScale *= EliteScale;
        Strengthen(health, stats, features.EliteAlienHpMultiplier, features.EliteAlienDamageMultiplier);

        // Every elite holds the asset's own modifier. A modifier holds on to the stats it is on, so an elite lets go of it
        // when it is disposed, or the asset would keep every elite in memory.
        var (shared, duration) = (features.StatusEffectStatModifier, health.StatusEffectDurationMultiplier);
        duration.AddModifier(shared);
        health.OnDisposed += _ => duration.RemoveModifier(shared);
        if (health.TryGet<Body>(out var body))
            body.Mass *= features.EliteAlienMassMultiplier;
        health.AddTag(features.EliteTag);
    }

    private void EnhanceAlien(SpriteRenderer sr, Health health, Stats stats, int drawnRank)
    {
        int enhancements = AlienEnhancements;
        if (enhancements <= 0)
            return;

        var features = WaveSpawnFeatures;
        int rank = drawnRank == WaveAlien.NotRanked ? WaveSpawnFeatures.EnhancedAlienBaseRank : drawnRank;
        int extra = WaveSpawnFeatures.GetWaveAlienEnhancementAdditionalRanks(rank, enhancements);
        SetEnhancedVisualEffect(sr);
        Strengthen(
            health, stats, features.GetEnhancedHpMultiplier(enhancements, extra),
            features.GetEnhancedDamageMultiplier(enhancements, extra));
        stats.Fetch(StatAttribute.MovementSpeed).BaseStat *= features.GetEnhancedMovementSpeedMultiplier(enhancements, extra);
    }

    /// <summary>Keeps an alien out of play while its pixels fly together.</summary>
    private void Assemble(SpriteRenderer sr)
    {
        sr.Object.SetActive(false);
        if (_spriteShatterSystem.Play(sr.Object, sr, sr.Transform, true, ActivateObject) is null)
            ActivateObject(sr.Object);
    }

    private void AddEnemyToSpawnedList(Health enemy)
    {
        CurrentEnemies.Add(enemy);
        enemy.OnDisposed += _onEnemyDisposed ??= RemoveEnemyFromSpawnedList;
    }

    private void RemoveEnemyFromSpawnedList(Health enemy)
    {
        enemy.OnDisposed -= _onEnemyDisposed;
        CurrentEnemies.Remove(enemy);
    }
}
