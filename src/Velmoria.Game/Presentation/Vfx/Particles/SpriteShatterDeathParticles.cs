namespace Velmoria.Presentation;

/// <summary>Breaks an entity's sprite into its pixels when it dies.</summary>
public sealed class SpriteShatterDeathParticles : DeathReaction
{
    /// <summary>Seconds.</summary>
    [Authored] private float _particlesLifetime = 0.3f;

    /// <summary>A pixel's speed, in its distances from the middle a second.</summary>
    [Authored] private float _particlesVelocityMultiplier = 4f;

    /// <summary>The least and the most by which chance multiplies that.</summary>
    [Authored] private Vector2 _particlesVelocityRandomness = Vector2.One;

    protected override void React(Health health)
    {
        StopListening();
        if (TryGet<SpriteRenderer>(out var sr))
        {
            SpriteShatterSystem.Instance.Play(
                Object, sr, Transform, false, null,
                _particlesLifetime, _particlesVelocityMultiplier, _particlesVelocityRandomness, null);
        }
    }
}
