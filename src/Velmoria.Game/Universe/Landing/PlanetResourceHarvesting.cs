namespace Velmoria.Cosmos;

/// <summary>Drains a planet into the ship that has landed on it, after restoring the planet if it needs that.</summary>
public sealed class PlanetResourceHarvesting : LazyReference<PlanetResourceHarvesting>
{
    private const float MinGatherSpeed = 0.01f;

    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private CosmicOreHandler _cosmicOreHandler = null!;

    /// <summary>Loops while a harvest lasts.</summary>
    [Authored] private Sound? _resourceAbsorptionSfx;

    /// <summary>Seconds, at a harvest speed of 1.</summary>
    [Authored] private float _timeToGatherSingleResource = 0.1f;

    [Authored] private float _perfectLandingSpeedMultiplier = 1f;

    /// <summary>Restoring a contaminated planet takes as long as gathering this many units.</summary>
    [Authored] private int _simulatedResourcesToRemoveContamination = 200;

    /// <summary>The same for a gaseous one.</summary>
    [Authored] private int _simulatedResourcesToRemoveGas = 300;

    private Planet? _planet;
    private Routine? _resourceGather;
    private SoundSource? _resourceAbsorptionSource;

    /// <summary>Carries whether the landing was perfect. Raised before anything is restored or taken.</summary>
    public event Action<Planet, bool>? OnGatherBegin;

    /// <summary>Raised at every stop, whether or not a harvest was running. Before the first there is no planet.</summary>
    public event Action<Planet?>? OnGatherEnd;

    /// <summary>The planet is empty, or the ship died. Carries: perfect landing; from full to empty in one go.</summary>
    public event Action<Planet, bool, bool>? OnFullGathering;

    /// <summary>Carries whether the landing was perfect.</summary>
    public event Action<Planet, bool>? OnFullRestoration;

    public void BeginResourcesGather(SceneObject lander, Planet planet, bool isPerfectLanding)
    {
        if (lander.Get<Health>() is not { IsAlive: true } health || !lander.TryGet<Stats>(out var stats))
            return;

        _planet = planet;
        _resourceGather = StartRoutine(Harvest(health, planet, stats.Fetch(StatAttribute.HarvestSpeed), isPerfectLanding));
        _resourceAbsorptionSource = AudioSystem.Instance.Play(_resourceAbsorptionSfx);
    }

    public void StopResourcesGather()
    {
        StopRoutine(_resourceGather);
        OnGatherEnd?.Invoke(_planet);

        // The source goes back to a pool, so a second stop must not reach it.
        _resourceAbsorptionSource.OrNull()?.Stop();
        _resourceAbsorptionSource = null;
    }

    public float GetTimeToGatherResources(Stat gatherSpeed, int resourcesToTake, bool isPerfectLanding)
    {
        float seconds = _timeToGatherSingleResource * resourcesToTake / MathF.Max(gatherSpeed.Value, MinGatherSpeed);
        return isPerfectLanding ? seconds / _perfectLandingSpeedMultiplier : seconds;
    }

    /// <summary>Takes a unit from each pool that has one, and tells how many that was.</summary>
    public int DepleteOneUnitOfResourcesInParallel(PlanetResources resources)
    {
        var player = _playerSystem.Player;
        int before = resources.CurrentResourcesSum;
        if (resources.Hp > 0)
        {
            if (player.Health.HpRatio >= 1f)
                player.ExperienceLevel.IncrementExp(1f);
            else
                player.Health.RecoverFlatHp(1f);
            resources.Hp--;
        }

        if (resources.Exp > 0)
        {
            player.ExperienceLevel.IncrementExp(1f);
            resources.Exp--;
        }

        if (resources.Gold > 0)
        {
            GameSessionResources.Instance.Gold.Amount++;
            resources.Gold--;
        }

        return before - resources.CurrentResourcesSum;
    }

    private IEnumerator Harvest(Health lander, Planet planet, Stat speed, bool isPerfect)
    {
        OnGatherBegin?.Invoke(planet, isPerfect);
        if (!planet.State.IsRestored())
        {
            // The length goes by the planet's type, which its system gave it from its kind.
            int steps = planet.PlanetType switch
            {
                Planet.Type.Gaseous => _simulatedResourcesToRemoveGas,
                Planet.Type.Contaminated => _simulatedResourcesToRemoveContamination,
                _ => 0,
            };
            if (steps > 0 && planet is RestorablePlanet restorable)
                yield return Restore(lander, restorable, speed, isPerfect, steps);
            else
                Log.Warning("Trying to restore a planet that needs no restoration!");
        }

        yield return Deplete(lander, planet, speed, isPerfect);
    }

    private IEnumerator Restore(Health lander, RestorablePlanet planet, Stat speed, bool isPerfect, int steps)
    {
        var state = planet.State;
        float elapsed = 0f;
        while (!state.IsRestored() && lander.IsAlive)
        {
            elapsed += Time.Delta;
            float tick = GetTimeToGatherResources(speed, 1, isPerfect);
            while (elapsed >= tick && !state.IsRestored())
            {
                elapsed -= tick;
                planet.UpdateRestoration(MathF.Min(state.Restoration + 1f / steps, 1f));
                if (state.IsRestored())
                    OnFullRestoration?.Invoke(planet, isPerfect);
            }

            yield return null;
        }
    }

    private IEnumerator Deplete(Health lander, Planet planet, Stat speed, bool isPerfect)
    {
        var resources = planet.State.Resources;
        float initial = resources.GetDepletion();
        float elapsed = 0f;
        float required = 0f;
        while (resources.CurrentResourcesSum > 0 && lander.IsAlive)
        {
            yield return null;
            elapsed += Time.Delta;
            while (elapsed >= required && resources.CurrentResourcesSum > 0 && lander.IsAlive)
            {
                elapsed -= required;
                required = GetTimeToGatherResources(speed, DepleteOneUnitOfResourcesInParallel(resources), isPerfect);
                planet.UpdateDepletion(resources.GetDepletion());
            }
        }

        StopResourcesGather();
        OnFullGathering?.Invoke(planet, isPerfect, resources.GetDepletion() - initial >= 1f);
        if (_cosmicOreHandler.IsEnabled && resources.CosmicOre > 0)
        {
            int ore = resources.CosmicOre;
            resources.CosmicOre = 0;
            _cosmicOreHandler.IncrementCosmicOre(ore);
        }
    }
}
