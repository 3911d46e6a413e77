namespace Velmoria.Presentation;

/// <summary>Throws particles where a hit gets through to an entity.</summary>
public sealed class SpawnParticlesOnHitReceived : Component
{
    [Authored] private Health _health = null!;
    [Authored] private ParticleSystemSpawnCommand _spawnCommand = new();

    protected override void OnStarted() => _health.OnSuccessfulHitReceived += Spawn;

    protected override void OnDestroyed() => _health.OnSuccessfulHitReceived -= Spawn;

    private void Spawn(Hit hit) => _spawnCommand.Execute(_health.Transform, hit);
}
