/*
 * Executes its spawn command at the dying entity's position, adding no rotation to the command's
 * own offset.
 */
namespace Velmoria.Presentation;

/// <summary>Leaves particles where an entity died.</summary>
public sealed class SpawnParticlesOnDeath : DeathReaction
{
    [Authored] private ParticleSystemSpawnCommand _spawnCommand = new();

    /// <summary>
    /// WaveAlienColorizeDeathParticles subscribes through this to recolour the effect before it
    /// plays.
    /// </summary>
    public ParticleSystemSpawnCommand ParticleSystemSpawnCommand => _spawnCommand;

    protected override void React(Health health) => _spawnCommand.Execute(health.Transform, health.Transform.Position, 0f);
}
