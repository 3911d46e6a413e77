/*
 * Ties a handler to one of three events of an entity's health, picked by the authored death type.
 * Subscribe and Unsubscribe must map each type to the same event, or handlers would stay attached.
 */
namespace Velmoria.Match;

/// <summary>Which of an entity's ends a component waits for.</summary>
[Shared]
public sealed class DeathSubscriber(DeathType deathType)
{
    [Authored] private DeathType _deathType = deathType;

    public DeathSubscriber() : this(DeathType.Death)
    {
    }

    public void Subscribe(Health health, Action<Health> handler)
    {
        // A type outside these three attaches nothing and gives no warning.
        if (_deathType == DeathType.Death)
            health.OnDeath += handler;
        else if (_deathType == DeathType.Suicide)
            health.OnSelfDeath += handler;
        else if (_deathType == DeathType.Dispose)
            health.OnDisposed += handler;
    }

    /// <summary>
    /// Pass the same handler as to Subscribe; one that was never attached is ignored.
    /// </summary>
    public void Unsubscribe(Health health, Action<Health> handler)
    {
        if (_deathType == DeathType.Death)
            health.OnDeath -= handler;
        else if (_deathType == DeathType.Suicide)
            health.OnSelfDeath -= handler;
        else if (_deathType == DeathType.Dispose)
            health.OnDisposed -= handler;
    }
}
