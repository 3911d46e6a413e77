/*
 * Stops the target's movements and lowers the hit stacks of its damagers on each activation, and
 * reverses both on deactivation; it keeps no count of its own, so each Activate needs one
 * Deactivate.
 */
namespace Velmoria.Abilities;

/// <summary>The target neither moves nor hits while this is active.</summary>
public class Stun : Ability<Stun.LocalData>
{
    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(LocalData data)
    {
        foreach (var movement in data.Movements)
            movement.Stop();
        foreach (var damager in data.Damagers)
            damager.CanHitStacks--;
    }

    protected override void Deactivate(LocalData data)
    {
        foreach (var movement in data.Movements)
            movement.Resume();
        foreach (var damager in data.Damagers)
            damager.CanHitStacks++;
    }

    /// <summary>What is held still on one target.</summary>
    public class LocalData(Stun ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        /// <summary>
        /// Gathered once, when the data is made, so Deactivate goes through the same list that
        /// Activate did.
        /// </summary>
        public List<Movement> Movements { get; } = target.GetAll<Movement>();
        public List<Damager> Damagers { get; } = target.GetAll<Damager>();
    }
}
