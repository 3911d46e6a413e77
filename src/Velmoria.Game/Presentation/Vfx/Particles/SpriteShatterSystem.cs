namespace Velmoria.Presentation;

/// <summary>Breaks a sprite into its pixels, or assembles it from them.</summary>
public sealed class SpriteShatterSystem : LazyReference<SpriteShatterSystem>
{
    public const int ParticlesSharedBufferLength = 2048;

    [KeptAcrossLaunches] private static readonly Particle[] ParticlesSharedBuffer = new Particle[ParticlesSharedBufferLength];

    [Authored] private SpriteShatterPS _spriteShatterSpawnPs = null!;
    [Authored] private SpriteShatterPS _spriteShatterDespawnPs = null!;

    /// <summary>Seconds.</summary>
    [Authored] private float _defaultParticlesLifeTime;

    /// <summary>A pixel's speed, in its distances from the middle a second.</summary>
    [Authored] private float _defaultVelocityMultiplier;

    /// <summary>The least and the most by which chance multiplies that.</summary>
    [Authored] private Vector2 _defaultVelocityRandomnessPerParticle = Vector2.One;

    private readonly List<SpriteShatterPS> _currentSpriteShatterParticleSystems = [];

    /// <summary>None means refused: the callback will never come, and the caller must go on without it.</summary>
    public SpriteShatterPS? Play(
        SceneObject target, SpriteRenderer? targetSr, Transform targetTr, bool inward, Action<SceneObject>? onSpriteShatterEnd) =>
        Play(target, targetSr, targetTr, inward, onSpriteShatterEnd,
            _defaultParticlesLifeTime, _defaultVelocityMultiplier, _defaultVelocityRandomnessPerParticle, null);

    /// <inheritdoc cref="Play(SceneObject, SpriteRenderer, Transform, bool, Action{SceneObject})"/>
    public SpriteShatterPS? Play(
        SceneObject target,
        SpriteRenderer? targetSr,
        Transform targetTr,
        bool inward,
        Action<SceneObject>? onSpriteShatterEnd,
        float particlesLifetime,
        float velocityMultiplier,
        Vector2 velocityRandomnessPerParticle,
        SpriteShatterPS? custom)
    {
        if (targetSr?.Sprite is not { } sprite)
        {
            Log.Warning($"{target.Name} has no sprite render!");
            return null;
        }

        var pixels = sprite.Pixels;
        if (pixels.Length > ParticlesSharedBufferLength)
        {
            Log.Warning($"Trying to shatter {target.Name}: "
                + string.Format("Excessive amount of pixels ({0} pixels) for the current buffer ({1} pixels)!",
                    pixels.Length, ParticlesSharedBufferLength));
            return null;
        }

        var template = custom ?? (inward ? _spriteShatterSpawnPs : _spriteShatterDespawnPs);
        var effect = Instantiate(template, targetTr.Position, targetTr.Rotation);
        effect.Initiate(target, targetTr, onSpriteShatterEnd);
        _currentSpriteShatterParticleSystems.Add(effect);
        effect.Ps.MaxParticles = pixels.Length;

        // A pair of nearly equal bounds draws no random number at all.
        float p = 1f / sprite.PixelsPerUnit;
        int width = sprite.Width, height = sprite.Height;
        bool isRandom = Math.Abs(velocityRandomnessPerParticle.Y - velocityRandomnessPerParticle.X) >= 0.0001f;
        int count = 0;
        for (int i = 0; i < height; i++)
        {
            for (int j = 0; j < width; j++)
            {
                var pixel = pixels[i * width + j];
                if (pixel.A == 0)
                    continue;

                // Around the pivot, which is the middle unless the sprite says otherwise: the shards start where it was drawn.
                var home = sprite.Bounds.Min + new Vector2(p / 2f + p * j, p / 2f + p * i);
                float factor = velocityMultiplier;
                if (isRandom)
                    factor *= Rng.Range(velocityRandomnessPerParticle.X, velocityRandomnessPerParticle.Y);
                var velocity = home * factor;
                ParticlesSharedBuffer[count++] = new Particle
                {
                    Position = inward ? home + velocity * particlesLifetime : home,
                    Velocity = inward ? -velocity : velocity,
                    StartColor = Color.FromBytes(pixel.R, pixel.G, pixel.B, pixel.A),
                    StartSize = p,
                    StartLifetime = particlesLifetime,
                    RemainingLifetime = particlesLifetime,
                };
            }
        }

        effect.Ps.SetParticles(ParticlesSharedBuffer.AsSpan(0, count));
        return effect;
    }

    public void RemoveFromList(SpriteShatterPS effect)
    {
        _currentSpriteShatterParticleSystems.Remove(effect);
        effect.Object.Destroy();
    }
}
