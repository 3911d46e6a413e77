/*
 * Drives the death camera by switching its object on and off. The ship's death starts a routine
 * that shakes the view, waits, then turns on dynamic background scaling and the camera. Revival
 * only switches the camera off; the scaling is undone later, when the blend away from the death
 * camera finishes. A flag set at the start of a blend tells the finish handler whether it was that
 * one.
 */
namespace Velmoria.Match;

/// <summary>Shakes the view and closes in on the wreck when the ship dies, and pulls back when it is revived.</summary>
public sealed class PlayerDeathVirtualCameraHandler : Component
{
    [Authored] private ImpulseSource _deathImpulseSource = null!;

    /// <summary>Units.</summary>
    [Authored] private float _impulseMagnitude = 0.15f;

    /// <summary>The death camera, whose object is inactive while the ship lives.</summary>
    [Authored] private VirtualCamera _virtualCamera = null!;

    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private RevivalHandler _revivalHandler = null!;
    [Authored] private Pixelify _pixelify = null!;
    [Authored] private CameraBrainEvents _brainEvents = null!;

    /// <summary>Seconds.</summary>
    [Authored] private float _delayBeforeTransition = 0.1f;

    /// <summary>
    /// The latest blend to start decides this, so finishing a blend that came from another camera
    /// leaves the scaling alone.
    /// </summary>
    private bool _isBlendFromDeath;

    protected override void OnStarted()
    {
        _playerSystem.OnPlayerDisposed += TransitionToDeathCamera;
        _revivalHandler.OnPlayerRevived += TransitionBack;
        _brainEvents.OnCameraBlendStart += NoteBlend;
        _brainEvents.OnCameraBlendFinished += FinishBlend;
    }

    protected override void OnDestroyed()
    {
        _playerSystem.OnPlayerDisposed -= TransitionToDeathCamera;
        _revivalHandler.OnPlayerRevived -= TransitionBack;
        _brainEvents.OnCameraBlendStart -= NoteBlend;
        _brainEvents.OnCameraBlendFinished -= FinishBlend;
    }

    private void TransitionToDeathCamera(Player player) => StartRoutine(ShakeAndCloseIn());

    private IEnumerator ShakeAndCloseIn()
    {
        _deathImpulseSource.Generate(_impulseMagnitude);
        yield return Wait.Seconds(_delayBeforeTransition);

        // Turned on before the camera, so that it is already in effect when the view begins to
        // change.
        _pixelify.ScaleBackgroundDynamically = true;
        _virtualCamera.Object.SetActive(true);
    }

    private void TransitionBack(Player player) => _virtualCamera.Object.SetActive(false);

    private void NoteBlend(CameraBlend blend) => _isBlendFromDeath = blend.From == _virtualCamera;

    private void FinishBlend(CameraBlend blend)
    {
        if (!_isBlendFromDeath)
            return;

        // Cleared so that the reset runs once per blend away from the death camera.
        _isBlendFromDeath = false;
        _pixelify.ScaleBackgroundDynamically = false;
        _pixelify.ResetResolutions();
    }
}
