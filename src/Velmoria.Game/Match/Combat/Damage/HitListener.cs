namespace Velmoria.Match;

/// <summary>Reacts to each hit that a damager deals, from its own start on.</summary>
public abstract class HitListener : Component
{
    private Action<Hit, HitState>? _handler;

    [Authored] protected Damager Damager { get; set; } = null!;

    protected abstract void React(Hit hit, HitState state);

    protected override void OnStarted() => Damager.OnHit += _handler = React;

    protected override void OnDestroyed()
    {
        if (_handler is not null)
            Damager.OnHit -= _handler;
    }
}
