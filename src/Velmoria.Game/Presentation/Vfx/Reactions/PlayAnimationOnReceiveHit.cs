namespace Velmoria.Presentation;

/// <summary>Restarts a state of an animator at every hit on an entity, blocked ones too.</summary>
public sealed class PlayAnimationOnReceiveHit : Component
{
    [Authored] private Health _health = null!;
    [Authored] private Animator _animator = null!;
    [Authored] private string _state = "";
    [Authored] private int _layer;

    // Made once, so that leaving does not make another.
    private Action<Hit>? _play;

    protected override void OnStarted() => _health.OnHitReceived += _play ??= Play;

    protected override void OnDestroyed() => _health.OnHitReceived -= _play ??= Play;

    private void Play(Hit hit) => _animator.Play(_state, _layer);
}
