namespace Velmoria.Presentation;

/// <summary>An effect that answers every hit that a damager deals, blocked ones too.</summary>
public abstract class HitReaction : Component
{
    [Authored] protected Damager Damager { get; private set; } = null!;

    protected override void OnStarted() => Damager.OnHit += React;

    protected override void OnDestroyed() => Damager.OnHit -= React;

    protected abstract void React(Hit hit, HitState state);
}
