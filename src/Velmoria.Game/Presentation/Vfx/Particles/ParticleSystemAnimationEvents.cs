namespace Velmoria.Presentation;

/// <summary>Lets an animation's event play a particle effect.</summary>
public sealed class ParticleSystemAnimationEvents : Component
{
    [Authored] private ParticleEmitter _particleSystem = null!;

    public void Play() => _particleSystem.Play();
}
