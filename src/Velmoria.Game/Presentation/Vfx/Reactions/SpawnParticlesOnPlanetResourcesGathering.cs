/*
 * Attaches a normal and a perfect-landing emitter to the player, and plays one of them while
 * resources are gathered. Initiate makes the pair, either for a player who is already there or
 * when one spawns. Play picks one and remembers it, so that Stop ends the same one.
 */
namespace Velmoria.Presentation;

/// <summary>Streams particles into the ship while it harvests.</summary>
public sealed class SpawnParticlesOnPlanetResourcesGathering : Component
{
    [Authored] private PlanetResourceHarvesting _planetResourceHarvesting = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private ParticleEmitter _defaultAbsorbResourcesEffect = null!;
    [Authored] private ParticleEmitter _perfectLandingAbsorbResourcesEffect = null!;

    private ParticleEmitter? _defaultPs;
    private ParticleEmitter? _perfectLandingPs;
    private ParticleEmitter? _currentlyPlayingPs;

    protected override void OnStarted()
    {
        // A player who spawned before this component started will not be announced to it again by
        // that spawn.
        if (_playerSystem.Player.Exists())
            Initiate(_playerSystem.Player);
        _playerSystem.OnPlayerSpawn += Initiate;
        _planetResourceHarvesting.OnGatherBegin += Play;
        _planetResourceHarvesting.OnGatherEnd += Stop;
    }

    protected override void OnDestroyed()
    {
        _playerSystem.OnPlayerSpawn -= Initiate;
        _planetResourceHarvesting.OnGatherBegin -= Play;
        _planetResourceHarvesting.OnGatherEnd -= Stop;
    }

    private void Initiate(Player player)
    {
        // A repeated call for the same player keeps the existing pair instead of stacking a second
        // one on it.
        if (_defaultPs.Exists() && _defaultPs.Transform.Parent == player.Tr)
            return;

        _defaultPs = Instantiate(_defaultAbsorbResourcesEffect, player.Tr);
        _perfectLandingPs = Instantiate(_perfectLandingAbsorbResourcesEffect, player.Tr);
    }

    private void Play(Planet planet, bool isPerfectLanding)
    {
        _currentlyPlayingPs = isPerfectLanding ? _perfectLandingPs : _defaultPs;
        if (_currentlyPlayingPs.Exists() && !_currentlyPlayingPs.IsPlaying)
            _currentlyPlayingPs.Play();
    }

    /// <summary>
    /// Does nothing if no gathering has begun, or if the emitter is gone.
    /// </summary>
    private void Stop(Planet? planet) => _currentlyPlayingPs.OrNull()?.Stop();
}
