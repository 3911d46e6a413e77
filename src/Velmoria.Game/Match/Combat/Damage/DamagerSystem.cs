namespace Velmoria.Match;

/// <summary>Runs every damager on each physics step, and tells of all their hits before their own listeners hear.</summary>
public sealed class DamagerSystem : LazyReference<DamagerSystem>
{
    private readonly List<Damager> _damagers = [];

    /// <summary>Raised before the critical roll. Handlers may change the hit.</summary>
    public event Action<Hit>? OnGlobalHitting;

    public event Action<Hit, HitState>? OnGlobalHit;

    public void Register(Damager damager) => _damagers.Add(damager);

    public void Unregister(Damager damager) => _damagers.Remove(damager);

    internal void CallGlobalPreHit(Hit hit) => OnGlobalHitting?.Invoke(hit);

    internal void CallGlobalHit(Hit hit, HitState state) => OnGlobalHit?.Invoke(hit, state);

    protected override void OnPhysicsStep()
    {
        // Backwards, so that what a hit spawns waits for the next step.
        var fixedTime = Time.PhysicsElapsed;
        for (var i = _damagers.Count - 1; i >= 0; i--)
            _damagers[i].Execute(fixedTime);
    }
}
