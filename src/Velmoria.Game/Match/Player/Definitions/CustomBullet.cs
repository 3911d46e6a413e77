namespace Velmoria.Match;

/// <summary>A bullet template paired with a look.</summary>
public class CustomBullet : Asset
{
    [Authored] public Sprite? SpriteOverride { get; private set; }
    [Authored] public Damager Bullet { get; private set; } = null!;

    /// <summary>The colour of the hit particles, when the sprite is overridden.</summary>
    [Authored] public Color MeanColor { get; private set; } = Color.White;

    /// <summary>Gives a spawned object this look.</summary>
    public void Dress(SceneObject bullet)
    {
        if (SpriteOverride is null || !bullet.TryGet(out SpriteRenderer? renderer))
            return;

        renderer.Sprite = SpriteOverride;
        if (bullet.TryGet(out SpawnParticlesOnHit? particles))
            particles.SpawnCommand.Specific = MeanColor;
    }
}
