/*
 * Checks the life of particle emitters: when they emit, when they count as stopped and how their
 * particles relate to the emitter's pose. Each test creates emitters with the Emitter helper,
 * changes settings before a frame has run and then advances the run by frames or seconds. Live
 * particles, the Stopped event and ParticleSimulation.RunningCount show the result; the last must
 * return to zero once no emitter is at work.
 */
namespace Velmoria.Engine.Tests;

public sealed class ParticleEmitterTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// The parent's particles die after 0.1 s, but the child bursts at 0.2 s and its two particles
    /// live until about 0.4 s. At 0.3 s the parent is therefore empty yet not stopped. It reports
    /// once, after the child has finished, and is then destroyed.
    /// </summary>
    [Fact]
    public void A_burst_takes_late_settings_and_reports_once_when_its_children_are_done_too()
    {
        var parent = Emitter();
        var child = Emitter(parent.Transform);
        int stops = 0;
        parent.Stopped += () => stops++;
        (parent.Burst, parent.Lifetime, parent.StartColor, parent.WhenStopped) = (5, 0.1f, Color.Black, StopAction.Destroy);
        (child.Bursts, child.Lifetime) = ([new ParticleBurst(0.2f, 2)], 0.2f);

        _run.Frames(1);
        Assert.Equal(5, parent.Particles.Length);
        Assert.Equal(Color.Black, parent.Particles[0].StartColor);

        _run.Seconds(0.3f);
        Assert.Equal((0, 2, 0), (parent.Particles.Length, child.Particles.Length, stops));

        _run.Seconds(0.2f);
        Assert.Equal(1, stops);
        Assert.False(parent.Exists());
        Assert.Equal(0, ParticleSimulation.RunningCount);
    }

    /// <summary>
    /// Emission starts after the 0.2 s delay, and a lifetime of 10 s keeps every particle
    /// countable. One cycle gives 11 from the burst and 21 * 0.5 = 10.5, so 10, from the rate.
    /// Looping runs for 0.925 s, with bursts at its start and after 0.5 s, and 21 * 0.925 = 19.4
    /// gives 19. The delay is not repeated between cycles.
    /// </summary>
    [Theory]
    [InlineData(false, 11 + 10)]
    [InlineData(true, 2 * 11 + 19)]
    public void Rates_and_bursts_follow_the_cycle(bool loop, int expected)
    {
        var emitter = Emitter();
        (emitter.Loop, emitter.Duration, emitter.Delay, emitter.Lifetime) = (loop, 0.5f, 0.2f, 10f);
        (emitter.Rate, emitter.Burst) = (21, 11);
        emitter.Stop();
        emitter.Play();

        _run.Seconds(1.125f);

        Assert.Equal(expected, emitter.Particles.Length);
    }

    [Fact]
    public void A_stopped_emitter_lets_its_particles_finish_and_can_be_played_again_meanwhile()
    {
        var emitter = Emitter();
        (emitter.Loop, emitter.Rate) = (true, 100);
        _run.Seconds(0.2f);

        emitter.Stop();
        int count = emitter.Particles.Length;
        _run.Frames(3);
        // Playing means emitting and alive means particles remain, so a stopped emitter can be
        // alive.
        Assert.Equal((false, true, count), (emitter.IsPlaying, emitter.IsAlive, emitter.Particles.Length));

        emitter.Play();
        _run.Frames(3);
        Assert.True(emitter.Particles.Length > count);
    }

    [Fact]
    public void Emitting_into_a_full_emitter_adds_nothing_but_starts_it()
    {
        var emitter = Emitter();
        _run.Frames(2);
        bool stopped = false;
        emitter.Stopped += () => stopped = true;
        emitter.MaxParticles = 2;

        // The default particle has no lifetime left and soon disappears, but until then it fills
        // the second place, so Emit finds no room. Stopped firing at the end shows that the
        // emitter was started all the same.
        emitter.SetParticles([default, new Particle { Velocity = Vector2.UnitX, StartLifetime = 1, RemainingLifetime = 1 }]);
        emitter.Emit(2);
        _run.Seconds(0.5f);
        Assert.Equal(0.5f, Assert.Single(emitter.Particles.ToArray()).Position.X, 0.03f);

        _run.Seconds(0.6f);
        Assert.True(stopped);
    }

    [Fact]
    public void A_pooled_emitter_can_be_reused_from_its_own_stop_and_disabling_reports_nothing()
    {
        var emitter = Emitter();
        (emitter.Burst, emitter.Lifetime) = (1, 0.1f);
        int stops = 0;
        // The handler switches the object off and on during its own stop event, as a pool would.
        // The first two stops restart the emitter and the third leaves it off.
        emitter.Stopped += () =>
        {
            emitter.Object.SetActive(false);
            emitter.Object.SetActive(++stops < 3);
        };
        _run.Seconds(1);
        Assert.Equal(3, stops);

        emitter.Object.SetActive(true);
        _run.Frames(2);
        // Switched off while its particle is alive, the emitter leaves the simulation without
        // raising Stopped.
        emitter.Object.SetActive(false);
        _run.Seconds(1);
        Assert.Equal((3, 0), (stops, ParticleSimulation.RunningCount));
    }

    /// <summary>
    /// Turned by 90 the cone points left, and scale 2 doubles the speed of 1. A spread of 20 means
    /// 10 degrees to either side, so X stays between -2 and -2 * cos 10, about -1.97.
    /// </summary>
    [Fact]
    public void A_cone_follows_the_pose_and_world_particles_follow_the_origin()
    {
        var emitter = Emitter();
        (emitter.Shape, emitter.Spread, emitter.Speed, emitter.Burst) = (EmitterShape.Cone, 20, 1f, 30);
        (emitter.Transform.Position, emitter.Transform.Rotation) = (new Vector2(5, 0), 90);
        emitter.Transform.LocalScale = new Vector2(2);
        _run.Frames(1);

        // Moves the world under emitter and particles alike, so their distance must stay zero.
        Scene.ShiftOrigin(new Vector2(-5, 0));

        Assert.All(emitter.Particles.ToArray(), particle =>
        {
            Assert.InRange(particle.Velocity.X, -2.001f, -1.96f);
            Assert.Equal(0.02f, particle.StartSize, 1e-5f);
            Assert.Equal(0, Vector2.Distance(emitter.Transform.Position, particle.Position), 1e-4f);
        });
    }

    /// <summary>
    /// Eight per unit over half a unit gives four particles, 0.125 apart and placed along the path
    /// instead of at its end. The jump of 49.5 units would add 396 but counts as a teleport and
    /// adds none.
    /// </summary>
    [Fact]
    public void A_trail_is_laid_along_the_way_but_not_across_a_teleport()
    {
        var emitter = Emitter();
        emitter.RateOverDistance = 8;
        _run.Frames(1);
        emitter.Transform.Position = new Vector2(0.5f, 0);
        _run.Frames(1);
        emitter.Transform.Position = new Vector2(50, 0);
        _run.Frames(1);

        Assert.Equal([0.125f, 0.25f, 0.375f, 0.5f], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void Only_real_time_emitters_run_while_time_is_frozen()
    {
        var (frozen, running) = (Emitter(), Emitter());
        (frozen.Burst, running.Burst, running.RealTime) = (1, 1, true);
        _run.Frames(1);

        Time.Scale = 0;
        _run.Frames(60);

        // The frozen particle does not age, so its emitter stays alive, while the real-time one
        // has run out.
        Assert.Equal((true, false), (frozen.IsAlive, running.IsAlive));
    }

    /// <summary>
    /// A parent makes the new emitter a child in the scene, whose particles the parent's Stopped
    /// event waits for.
    /// </summary>
    private static ParticleEmitter Emitter(Transform? parent = null) => new SceneObject("Emitter", parent).Add<ParticleEmitter>();
}
