/*
 * Exercises the pool of particle effects, the component that drags world-space particles along
 * with a pivot, and the system that breaks a sprite into one particle for each visible pixel. All
 * tests build the same small scene from the content below, then act through the systems' instances
 * or the emitters and let time pass. Effects come back to the pool when their particles have
 * ended, so the waits are chosen against the lifetimes in that content.
 */
namespace Velmoria.Game.Tests;

public sealed class ParticleEffectTests
{
    /// <summary>
    /// The times matter to the tests: a puff lasts 0.1 s and a shatter 0.2 s by default, while the
    /// dragged particle lives 9 s so that it outlasts any wait. Trail is set to local space on
    /// purpose, to provoke the warning and its correction.
    /// </summary>
    private const string Yaml = """
        SaveKeys: !SaveKeys {}
        puff: !Template {ParticleEmitter: {burst: 1, lifetime: 0.1}}
        fountain: !Template {ParticleEmitter: {rate: 10, loop: true}}
        shards: !Template {ParticleEmitter: {playOnEnable: false}, SpriteShatterPS: }
        palette: !Palette {colors: {white: 7 ffffff}}
        standing: !Sprite
          pivot: [0.5, 0]
          pixels: |
            7
            7
        scene: !Template
          children:
            Effects:
              SpriteShatterSystem: {spriteShatterSpawnPs: shards, spriteShatterDespawnPs: shards, defaultParticlesLifeTime: 0.2}
            Dragged:
              ParticleEmitter: {burst: 1, lifetime: 9}
              ParticleSystemLocalWorldSpace: {pivot: self, particleSystems: [self, ./Trail]}
              children:
                Trail: {ParticleEmitter: {worldSpace: false}}
        """;

    [Fact]
    public void The_pool_lends_only_live_effects_at_their_templates_scale()
    {
        using var run = new TestRun(Yaml);
        var first = Borrow();
        first.Transform.LocalScale = new Vector2(3f);
        // Well past the puff's 0.1 s, so the effect is back in the pool before the next loan.
        run.Seconds(0.3);

        Assert.Same(first, Borrow());
        // The scale of 3 set by the first borrower must not reach the second.
        Assert.Equal(Vector2.One, first.Transform.LocalScale);

        run.Seconds(0.3);
        // Destroyed while it lies in the pool, so the next loan has to pass over a dead entry
        // instead of handing it out.
        first.Object.Destroy();
        run.Frames();
        Assert.True(Borrow().Exists());

        static ParticleEmitter Borrow() => ParticleSystemPoolingSystem.Instance.Pool(Content.Load<ParticleEmitter>("puff"), 10);
    }

    [Fact]
    public void A_looping_template_and_a_local_trail_are_warned_of()
    {
        using var run = new TestRun(Yaml);
        // The dragging component gives its warning in this frame, ahead of the pool's, and the
        // list below is compared in order.
        run.Frames();
        ParticleSystemPoolingSystem.Instance.Pool(Content.Load<ParticleEmitter>("fountain"), 10);

        Assert.Equal(
            ["Simulation space of Trail was not set to world space; "
                + "either the PS is not intended for this component or we forgot to change it!",
                "The particles from game object fountain are set to loop,as such they will never stop and return to the pool!"],
            run.Warnings);
        Assert.True(ScenePath.Find("Trail").Require<ParticleEmitter>().WorldSpace);
    }

    [Fact]
    public void Dragged_particles_move_once_with_an_origin_shift()
    {
        using var run = new TestRun(Yaml);
        run.Frames(3);
        var emitter = Scene.Find<ParticleSystemLocalWorldSpace>()!.Require<ParticleEmitter>();

        Scene.ShiftOrigin(new Vector2(50f, 0f));
        run.Frames();

        // The shift moves particles and emitter alike by 50. If the dragging took that for a
        // movement of the pivot as well, the particle would end 50 units ahead of its emitter.
        Assert.Equal(emitter.Transform.Position, emitter.Particles[0].Position);
    }

    [Fact]
    public void A_dragged_system_moves_its_first_512_particles_only()
    {
        using var run = new TestRun(Yaml);
        run.Frames(3);
        var emitter = Scene.Find<ParticleSystemLocalWorldSpace>()!.Require<ParticleEmitter>();
        // All 600 start at the origin, so a particle's X shows directly whether it was dragged.
        emitter.SetParticles([.. Enumerable.Repeat(new Particle { StartLifetime = 9f, RemainingLifetime = 9f, StartSize = 0.01f }, 600)]);

        emitter.Transform.Position += new Vector2(1f, 0f);
        run.Frames();

        // Indices 0 to 511 are the 512 that move by 1; index 512 is the first left behind.
        Assert.Equal(1f, emitter.Particles[511].Position.X, 0.0001f);
        Assert.Equal(0f, emitter.Particles[512].Position.X, 0.0001f);
    }

    /// <summary>
    /// 32 x 64 is 2048 pixels and fills the buffer exactly, while 46 x 45 is 2070 and is refused.
    /// </summary>
    [Theory]
    [InlineData(32, 64, true)]
    [InlineData(46, 45, false)]
    public void A_shatter_calls_back_unless_its_sprite_is_too_large(int width, int height, bool isAccepted)
    {
        using var run = new TestRun(Yaml);
        var sr = new SceneObject("Target").Add<SpriteRenderer>();
        sr.Sprite = Sprite.Create(width, height, [.. Enumerable.Repeat(Color32.White, width * height)]);
        int callbacks = 0;

        var effect = SpriteShatterSystem.Instance.Play(sr.Object, sr, sr.Transform, inward: true, _ => callbacks++);
        // A refused shatter returns null, which the null-conditional turns into the expected null
        // count.
        Assert.Equal(isAccepted ? width * height : null, effect?.Ps.Particles.Length);
        // Twice the default lifetime of 0.2 s, enough for the shards to end and the callback to
        // come.
        run.Seconds(0.4);

        Assert.Equal(isAccepted ? 1 : 0, callbacks);
        Assert.False(effect.Exists());
        Assert.Equal(
            isAccepted
                ? []
                : ["Trying to shatter Target: Excessive amount of pixels (2070 pixels) for the current buffer (2048 pixels)!"],
            run.Warnings.Where(warning => warning.Contains("shatter")));
    }

    /// <summary>
    /// The middle case has a pair so close together that it must count as a single speed, without a
    /// random draw.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false)]
    [InlineData(1f, 1.00005f, false)]
    [InlineData(1f, 2f, true)]
    public void A_shatter_spreads_from_the_sprites_middle_and_draws_at_random_only_for_a_wide_pair(
        float low, float high, bool draws)
    {
        // Two by two at 100 pixels a unit, bottom left clear: the shards sit half a pixel either side of the middle.
        using var run = new TestRun(Yaml);
        var red = new Color32(255, 0, 0, 255);
        // The first pixel is clear and gives no shard. The other three follow in pixel order:
        // bottom right, top left, top right.
        var shards = Shatter([default, red, red, red], out float afterThree);
        Shatter([default, default, default, red], out float afterOne);

        Assert.Equal([new(0.005f, -0.005f), new(-0.005f, 0.005f), new(0.005f, 0.005f)], shards.Select(shard => shard.Position));
        // Velocity points the way the shard lies from the middle, at 2 to 4 times its distance for
        // the pair (1, 2).
        Assert.All(shards, shard => Assert.InRange(shard.Velocity.X / shard.Position.X, 2f * low, 2f * high));
        // Both calls start from the same seed. If each shard draws, three shards use up more
        // numbers than one and the next value differs; if none does, the next value is the same.
        Assert.Equal(draws, afterThree != afterOne);

        Particle[] Shatter(Color32[] pixels, out float next)
        {
            var sr = new SceneObject("Target").Add<SpriteRenderer>();
            sr.Sprite = Sprite.Create(2, 2, pixels);
            // Seeded right before the call, so that nothing but the shatter itself can advance the
            // sequence read afterwards.
            Rng.Seed(7);
            var effect = SpriteShatterSystem.Instance.Play(
                sr.Object, sr, sr.Transform, inward: false, null, 1f, 2f, new Vector2(low, high), null)!;
            next = Rng.Value;
            return effect.Ps.Particles.ToArray();
        }
    }

    [Fact]
    public void A_shatter_starts_each_shard_on_its_pixel_as_drawn_around_the_sprites_pivot()
    {
        // One by two pixels standing on its pivot: drawn from y = 0 to 0.02, so the shards start at 0.005 and 0.015, not
        // half a pixel either side of the middle.
        using var run = new TestRun(Yaml);
        var sr = new SceneObject("Target").Add<SpriteRenderer>();
        sr.Sprite = Content.Load<Sprite>("standing");
        var effect = SpriteShatterSystem.Instance.Play(
            sr.Object, sr, sr.Transform, inward: false, null, 1f, 1f, Vector2.One, null)!;

        Assert.Equal([new(0f, 0.005f), new(0f, 0.015f)], effect.Ps.Particles.ToArray().Select(shard => shard.Position));
    }
}
