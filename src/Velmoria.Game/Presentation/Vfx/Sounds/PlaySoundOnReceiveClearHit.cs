namespace Velmoria.Presentation;

/// <summary>Plays a sound when a hit gets through to an entity.</summary>
public sealed class PlaySoundOnReceiveClearHit : Component
{
    [Authored] private Health _health = null!;
    [Authored] private Sound _receiveHit = null!;

    protected override void OnStarted() => _health.OnSuccessfulHitReceived += Play;

    protected override void OnDestroyed() => _health.OnSuccessfulHitReceived -= Play;

    private void Play(Hit hit) => AudioSystem.Instance.Play(_receiveHit, hit.TargetHealth.Transform.Position);
}
