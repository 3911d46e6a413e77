/*
 * Registers with the boid system at start, and leaves it when its health is disposed, when
 * DisposeComponent is called or when it is destroyed.
 */
namespace Velmoria.Match;

/// <summary>Makes flocks flee its entity.</summary>
public sealed class Predator : Component
{
    private BoidSystem _boidSystem = null!;
    private Health? _health;

    [Authored, ShortForm] public Stat FearStrength { get; private set; } = new(1f);

    /// <summary>Where the flocks flee from.</summary>
    public Transform TR => Transform;

    public void DisposeComponent()
    {
        Leave(_health);
        Destroy();
    }

    protected override void OnCreated()
    {
        _health = Get<Health>();
        _boidSystem = BoidSystem.Instance;
    }

    protected override void OnStarted()
    {
        _boidSystem.Predators.Add(this);
        _health?.OnDisposed += Leave;
    }

    protected override void OnDestroyed() => Leave(_health);

    /// <summary>
    /// Can run twice: unless ManualDispose is set, Health destroys the object right after
    /// OnDisposed, and OnDestroyed calls this again.
    /// </summary>
    private void Leave(Health? health)
    {
        _boidSystem.Predators.Remove(this);
        health?.OnDisposed -= Leave;
    }
}
