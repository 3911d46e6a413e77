namespace Velmoria.Presentation;

/// <summary>Makes an alien burst into its own colours.</summary>
public sealed class WaveAlienColorizeDeathParticles : Component
{
    private const int Colors = 8;

    [Authored] private EntityShaderHandler _entityShaderHandler = null!;
    [Authored] private SpawnParticlesOnDeath _spawnParticlesOnDeath = null!;
    [Authored] private StateMachineAlienMovement _flockAlien = null!;

    // Made once, so that leaving does not make another.
    private Action<ParticleEmitter>? _colorize;

    protected override void OnStarted() => _spawnParticlesOnDeath.ParticleSystemSpawnCommand.OnParticleSystemSpawned += _colorize ??= Colorize;

    protected override void OnDestroyed() =>
        _spawnParticlesOnDeath.ParticleSystemSpawnCommand.OnParticleSystemSpawned -= _colorize ??= Colorize;

    private void Colorize(ParticleEmitter particles)
    {
        var trueColors = _flockAlien.StateMachine.TrueColors;
        if (trueColors.Count == 0)
            return;

        // Two keys for each colour make steps, so that no particle gets a blend that the alien never had.
        var keys = new Gradient.ColorKey[Colors * 2];
        for (int i = 0; i < Colors; i++)
        {
            var color = trueColors[Rng.Range(0, trueColors.Count)] * _entityShaderHandler.DefaultColor;
            keys[2 * i] = new((i + 0.001f) / Colors, color);
            keys[2 * i + 1] = new((i + 1f) / Colors, color);
        }

        particles.StartColor = ParticleColor.From(new Gradient { ColorKeys = keys });
    }
}
