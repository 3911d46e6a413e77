/*
 * Checks where particles in local space are drawn, and with which frame of their sprite.
 */
namespace Velmoria.Desktop.Tests;

public sealed class ParticleDrawingTests
{
    [Fact]
    public void Local_particles_follow_their_emitter_and_show_the_frame_of_their_age()
    {
        using var run = new DrawingRun(3, 1, "spark: !Sprite {pixels: r g}");
        var emitter = new SceneObject("Emitter").Add<ParticleEmitter>();
        (emitter.WorldSpace, emitter.Sprite) = (false, Content.Load<Sprite>("spark"));
        var young = new Particle { StartColor = Color.White, StartSize = 0.01f, StartLifetime = 10, RemainingLifetime = 10 };
        // The second particle has lived 8 of its 10 seconds, which selects the second of two
        // frames; 0.005 + 0.02 puts it in pixel 2.
        emitter.SetParticles([young, young with { Position = new Vector2(0.02f, 0), RemainingLifetime = 2 }]);
        emitter.Transform.Position = new Vector2(0.005f);

        Assert.Equal("r.g", run.Look());
    }
}
