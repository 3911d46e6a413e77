namespace Velmoria.Presentation;

/// <summary>Plays a sound when a hit gets through to an entity.</summary>
public sealed class PlaySoundOnReceiveClearHit : Component
{
    [Authored] private Health _health = null!;
    [Authored] private Sound _receiveHit = null!;

    // Made once, so that leaving does not make another.
    private Action<Hit>? _play;

    protected override void OnStarted() => _health.OnSuccessfulHitReceived += _play ??= Play;

    protected override void OnDestroyed() => _health.OnSuccessfulHitReceived -= _play ??= Play;

    private void Play(Hit hit) => AudioSystem.Instance.Play(_receiveHit, hit.TargetHealth.Transform.Position);
}
