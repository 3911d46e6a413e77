/*
 * Passes each hit to its spawn command whatever the state, with the damager's transform as
 * spawner.
 */
namespace Velmoria.Presentation;

/// <summary>Throws particles where a damager hits.</summary>
public sealed class SpawnParticlesOnHit : HitListener
{
    [Authored] public ParticleSystemSpawnCommand SpawnCommand { get; private set; } = new();

    protected override void React(Hit hit, HitState state) => SpawnCommand.Execute(Damager.Transform, hit);
}
