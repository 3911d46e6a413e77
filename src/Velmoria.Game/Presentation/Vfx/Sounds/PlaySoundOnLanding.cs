namespace Velmoria.Presentation;

/// <summary>Plays a sound when the ship lands on a planet, and another when it leaves.</summary>
public sealed class PlaySoundOnLanding : Component
{
    [Authored] private PlanetLanding _planetLanding = null!;
    [Authored] private Sound _landing = null!;
    [Authored] private Sound _takeoff = null!;

    protected override void OnStarted()
    {
        _planetLanding.OnPlanetLanding += PlayLanding;
        _planetLanding.OnPlanetExit += PlayTakeoff;
    }

    protected override void OnDestroyed()
    {
        _planetLanding.OnPlanetLanding -= PlayLanding;
        _planetLanding.OnPlanetExit -= PlayTakeoff;
    }

    private void PlayLanding(SceneObject ship, Planet planet, bool isPerfect)
    {
        // A perfect landing has a sound of its own.
        if (!isPerfect)
            AudioSystem.Instance.Play(_landing);
    }

    private void PlayTakeoff(Planet planet) => AudioSystem.Instance.Play(_takeoff);
}
