using System.Buffers;

namespace Velmoria.Progression;

/// <summary>Draws in the pickups within the ship's pickup radius, and picks those that touch it.</summary>
public sealed class PickupCollector : Component
{
    [Authored] private Stats _stats = null!;
    [Authored] private Health _health = null!;

    public event Action<Pickup>? OnPicked;

    [Authored] public Body Rb { get; private set; } = null!;
    [Authored] public Collider CollectorCollider { get; private set; } = null!;

    public void CollectNearbyPickups(float pickRadius)
    {
        // A copy, since a pickup's effect can collect others in its turn.
        var live = PickupSystem.Instance.CurrentlyActivePickups;
        var count = live.Count;
        var pickups = ArrayPool<Pickup>.Shared.Rent(count);
        live.CopyTo(pickups);
        var center = Rb.Position;
        for (var i = count - 1; i >= 0; i--)
        {
            if (!pickups[i].IsSpent && Vector2.DistanceSquared(pickups[i].Rb.Position, center) <= pickRadius * pickRadius)
                Collect(pickups[i]);
        }

        ArrayPool<Pickup>.Shared.Return(pickups, clearArray: true);
    }

    protected override void OnPhysicsStep()
    {
        // A wreck would waste what it took.
        if (_health.IsAlive)
            CollectNearbyPickups(_stats.FetchValue(StatAttribute.PickupRadius));
    }

    private void Collect(Pickup pickup)
    {
        pickup.Hook(this);
        if (!pickup.IsTouching(CollectorCollider))
            return;

        pickup.Pick();
        OnPicked?.Invoke(pickup);
    }
}
