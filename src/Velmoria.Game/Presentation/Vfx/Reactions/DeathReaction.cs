namespace Velmoria.Presentation;

/// <summary>An effect that answers one of its entity's ends.</summary>
public abstract class DeathReaction : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _deathSubscriber = new();

    protected override void OnStarted() => _deathSubscriber.Subscribe(_health, React);

    protected override void OnDestroyed() => StopListening();

    protected void StopListening() => _deathSubscriber.Unsubscribe(_health, React);

    protected abstract void React(Health health);
}
