namespace Velmoria.Cosmos;

/// <summary>Moves the view onto the planet after a landing, begins the harvest on the way, and moves back at its end.</summary>
public sealed class PlanetFocusSystem : Component
{
    [Authored] private Universe _universe = null!;
    [Authored] private PlanetResourceHarvesting _planetResourceGather = null!;
    [Authored] private CameraRig _cameraBrain = null!;
    [Authored] private VirtualCamera _playerVcam = null!;

    /// <summary>Its object is active only while a planet is in focus.</summary>
    [Authored] private VirtualCamera _planetVcam = null!;

    [Authored] private ScaleVCamAtRuntime _planetVCamRuntimeScaling = null!;
    [Authored] private Pixelify _pixelify = null!;

    /// <summary>Half the view's shorter side, in radii of the planet.</summary>
    [Authored] private float _multiplierCameraSize;

    /// <summary>Seconds.</summary>
    [Authored] private float _waitTimeCameraSwitchFocus;

    /// <summary>Seconds of the blend to the smallest planet.</summary>
    [Authored] private float _minTimeToFocusOnPlanet = 1.5f;

    /// <summary>Seconds of the blend to the largest planet.</summary>
    [Authored] private float _maxTimeToFocusOnPlanet = 2.5f;

    /// <summary>The share of the blend, from 0 to 1, that passes before the harvest begins.</summary>
    [Authored] private float _percentageFocusWaitBeforeHarvest;

    private PlanetLanding? _planetLanding;
    private Routine? _focusChange;

    public void Begin(PlanetLanding planetLanding)
    {
        _planetLanding = planetLanding;
        planetLanding.OnPlanetLanding += FocusPlanet;
        planetLanding.OnPlanetExit += StopGathering;
        _planetResourceGather.OnGatherEnd += FocusBackToPlayer;
    }

    protected override void OnDestroyed()
    {
        _planetLanding?.OnPlanetLanding -= FocusPlanet;
        _planetLanding?.OnPlanetExit -= StopGathering;
        _planetResourceGather.OnGatherEnd -= FocusBackToPlayer;
    }

    private void FocusPlanet(SceneObject lander, Planet planet, bool isPerfectLanding)
    {
        _planetVcam.Follow = planet.Tr;
        _planetVCamRuntimeScaling.DefaultSizeMultiplier =
            MathF.Max(planet.Radius * _multiplierCameraSize / _pixelify.DefaultMinOrthographicSize, 1f);
        ChangeFocus(BlendToPlanet(lander, planet, isPerfectLanding));
    }

    private void StopGathering(CelestialObject body) => _planetResourceGather.StopResourcesGather();

    private void FocusBackToPlayer(CelestialObject? body) => ChangeFocus(BlendToPlayer());

    // Stopping the blend to a planet also cancels the harvest that it was about to begin.
    private void ChangeFocus(IEnumerator blend)
    {
        StopRoutine(_focusChange);
        _focusChange = StartRoutine(blend);
    }

    private IEnumerator BlendToPlanet(SceneObject lander, Planet planet, bool isPerfectLanding)
    {
        var blend = _cameraBrain.CustomBlends[0];
        if (blend.From != _playerVcam.Name || blend.To != _planetVcam.Name)
        {
            Log.Warning($"There is a problem with the blends. Currently considering blend from {blend.From} to {blend.To}"
                + $",rather than from {_playerVcam.Name} to {_planetVcam.Name}");
        }

        float size = Maths.Clamp01((float)planet.PixelSize / _universe.Configuration.MaxPlanetPixelSize);
        blend.Duration = Easing.Lerp(_minTimeToFocusOnPlanet, _maxTimeToFocusOnPlanet, size, Easing.Ease.QuadraticEaseOut);
        yield return Wait.Seconds(_waitTimeCameraSwitchFocus);
        _planetVcam.Object.SetActive(true);
        yield return WaitInstruction.GameTime(blend.Duration * _percentageFocusWaitBeforeHarvest);
        _planetResourceGather.BeginResourcesGather(lander, planet, isPerfectLanding);
    }

    private IEnumerator BlendToPlayer()
    {
        yield return Wait.Seconds(_waitTimeCameraSwitchFocus);
        _planetVcam.Object.SetActive(false);
    }
}
