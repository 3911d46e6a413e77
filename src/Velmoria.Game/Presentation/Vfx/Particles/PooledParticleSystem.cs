/*
 * Hands an emitter back to the pool that made it; the pool sets ParticleSystem before it calls
 * Initiate, once for each new instance.
 */
namespace Velmoria.Presentation;

/// <summary>Returns a particle effect to its pool when it has stopped.</summary>
public sealed class PooledParticleSystem : Component
{
    public ParticleEmitter ParticleSystem { get; set; } = null!;

    public void Initiate(ParticleSystemPoolingSystem.ParticleSystemPool pool)
    {
        // Release puts the object away for reuse, so stopping must not trigger another action.
        ParticleSystem.WhenStopped = StopAction.None;
        ParticleSystem.Stopped += () => pool.Release(ParticleSystem);
        if (ParticleSystem.Loop)
        {
            const string neverStops = "are set to loop,as such they will never stop and return to the pool!";
            Log.Warning($"The particles from game object {Object.Name} {neverStops}");
        }
    }
}
