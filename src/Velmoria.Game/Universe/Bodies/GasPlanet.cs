namespace Velmoria.Cosmos;

/// <summary>A planet under a hazardous cloud, which thins as the ship nears and is gone once it is restored.</summary>
public sealed class GasPlanet : RestorablePlanet
{
    private const int ElitesPerWave = 30;
    private const float WaveSeconds = 15f;

    /// <summary>The cloud's opacity, from 0 to 1, with the ship on the surface.</summary>
    [Authored] private float _cloudAlphaOnPlayerReach = 0.7f;

    /// <summary>Units from the surface.</summary>
    [Authored] private float _distanceToStartFade = 1.5f;

    [Authored] private Easing.Ease _cloudAlphaEaseOnApproach = Easing.Ease.QuadraticEaseOut;

    /// <summary>The hazard, active until the planet is restored.</summary>
    [Authored] private SceneObject _debuffHit = null!;

    private Player? _player;

    public override void UpdateRestoration(float newRestoration)
    {
        State.Restoration = MathF.Max(State.Restoration, newRestoration);
        _debuffHit.SetActive(newRestoration < 1f);
    }

    public void SpawnWaveOfEliteEnemies()
    {
        var spawner = EnemySpawner.Instance;
        var ranks = spawner.GetWaveAliensIndexesWeightedSack();
        var aliens = new List<WaveAlien>(ElitesPerWave);
        for (int i = 0; i < ElitesPerWave; i++)
        {
            var alien = EnemySpawner.GetWaveAlien(Kind.AlienWaveBiome, ranks);
            alien.IsElite = true;
            aliens.Add(alien);
        }

        spawner.SpawnWaveAliens(new WaveSpawn(aliens, WaveSeconds, AlienWaveSource.SpecialWave));
    }

    protected override void SpawnWave() => SpawnWaveOfEliteEnemies();

    protected override void OnStarted()
    {
        base.OnStarted();
        _player = PlayerSystem.Instance.Player;
        _debuffHit.SetActive(!State.IsRestored());
    }

    protected override void SetSurfaceDynamicVisualProperties()
    {
        base.SetSurfaceDynamicVisualProperties();
        if (!_player.Exists())
            return;

        float distance = Vector2.Distance(Rb.Position, _player.Rb.Position) - Radius;
        float progress = (_distanceToStartFade - distance) / _distanceToStartFade;

        // Farther away the cloud keeps what it showed last, or its material's own look.
        if (progress > 0f)
            ShowCloud(Easing.Lerp(1f, _cloudAlphaOnPlayerReach, Maths.Clamp01(progress), _cloudAlphaEaseOnApproach));
    }

    protected override void SetLightDynamicVisualProperties(ShaderValues light) =>
        light.Set(CelestialShaderKeys.Strength, 1f - Restored);

    private void ShowCloud(float opacity)
    {
        SurfacePropertyBlock.Set(CelestialShaderKeys.CloudAlpha, (1f - Restored) * opacity);
        SurfacePropertyBlock.Set(CelestialShaderKeys.Strength, 1f - Restored);
    }
}
