namespace Velmoria.Presentation;

/// <summary>Plays a sound when its object bounces off the edge of the view.</summary>
public sealed class PlaySoundOnBounce : Component
{
    [Authored] private CameraBounceMovement _cameraSpaceBouncingMovement = null!;
    [Authored] private Sound _sound = null!;

    protected override void OnStarted() => _cameraSpaceBouncingMovement.OnBounce += Play;

    protected override void OnDestroyed() => _cameraSpaceBouncingMovement.OnBounce -= Play;

    private void Play() => AudioSystem.Instance.Play(_sound);
}
