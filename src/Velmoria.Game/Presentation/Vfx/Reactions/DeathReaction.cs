namespace Velmoria.Presentation;

/// <summary>An effect that answers one of its entity's ends.</summary>
public abstract class DeathReaction : Component
{
    [Authored] private Health _health = null!;
    [Authored] private DeathSubscriber _deathSubscriber = new();

    // Made once, so that leaving does not make another.
    private Action<Health>? _react;

    protected override void OnStarted() => _deathSubscriber.Subscribe(_health, _react ??= React);

    protected override void OnDestroyed() => StopListening();

    protected void StopListening() => _deathSubscriber.Unsubscribe(_health, _react ??= React);

    protected abstract void React(Health health);
}
