/*
 * Turns a planet's saved restoration into its look and tells listeners of each rise.
 * UpdateRestoration stores the higher value, repaints surface and halo, and only then raises the
 * event. The wave comes from the base class, which sets restoration to 0 on the first landing and
 * then calls SpawnWave.
 */
namespace Velmoria.Cosmos;

/// <summary>A blighted planet, whose surface and halo heal as it is restored.</summary>
public sealed class ContaminatedPlanet : RestorablePlanet
{
    /// <summary>Its wave's size and duration, against an ordinary one's.</summary>
    private const float WaveScale = 0.75f;

    public event Action? OnRestorationIncrease;

    public override void UpdateRestoration(float newRestoration)
    {
        // Restoration only goes up here: from 0.4, a call with 0.3 or 0.4 repaints nothing and
        // raises no event.
        if (newRestoration <= State.Restoration)
            return;

        State.Restoration = newRestoration;
        UpdateRestorationAnimation();
        OnRestorationIncrease?.Invoke();
    }

    protected override void SpawnWave()
    {
        var spawner = EnemySpawner.Instance;
        spawner.SpawnWaveBasedOnBiome(spawner.AlienWaveSpawnDuration * WaveScale, WaveScale, AlienWaveSource.SpecialWave);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // A planet that spawns with saved progress has to show it before any new rise.
        UpdateRestorationAnimation();
    }

    private void UpdateRestorationAnimation()
    {
        Kind.RestorationClip?.Sample(Object, Restored);
        var (sick, healed) = (Kind.Light, Kind.RestoredLight);
        LightPropertyBlock?.Set(CelestialShaderKeys.PrimaryColor, Color.Lerp(sick.PrimaryColor, healed.PrimaryColor, Restored));
        LightPropertyBlock?.Set(
            CelestialShaderKeys.SecondaryColor, Color.Lerp(sick.SecondaryColor, healed.SecondaryColor, Restored));
    }
}
