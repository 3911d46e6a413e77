/*
 * Subscribes to the shooter's OnShoot at start and unsubscribes at destruction; in between, each
 * shot makes the animator play the authored state on the authored layer.
 */
namespace Velmoria.Presentation;

/// <summary>Restarts a state of an animator at every shot.</summary>
public sealed class PlayAnimationOnSimpleShooterShoot : Component
{
    [Authored] private SimpleShooter _simpleShooter = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private string _state = "";
    [Authored] private int _layer;

    protected override void OnStarted() => _simpleShooter.OnShoot += Play;

    protected override void OnDestroyed() => _simpleShooter.OnShoot -= Play;

    private void Play() => _animator.Play(_state, _layer);
}
