namespace Velmoria.Presentation;

/// <summary>Throws particles where a hit gets through to an entity.</summary>
public sealed class SpawnParticlesOnHitReceived : Component
{
    [Authored] private Health _health = null!;
    [Authored] private ParticleSystemSpawnCommand _spawnCommand = new();

    // Made once, so that leaving does not make another.
    private Action<Hit>? _spawn;

    protected override void OnStarted() => _health.OnSuccessfulHitReceived += _spawn ??= Spawn;

    protected override void OnDestroyed() => _health.OnSuccessfulHitReceived -= _spawn ??= Spawn;

    private void Spawn(Hit hit) => _spawnCommand.Execute(_health.Transform, hit);
}
