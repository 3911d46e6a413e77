/*
 * Drives a camera rig from a small YAML scene, in which Near follows a ship at x = 1 and Far waits
 * switched off at x = 5. Each test gets its own run, built by the field initialiser and ended by
 * Dispose, and the static Scene lookups read whatever that run launched. Time passes only through
 * Frames and Seconds, so expected positions can be worked out exactly.
 */
namespace Velmoria.Engine.Tests;

public sealed class CameraRigTests : IDisposable
{
    private const string Yaml = """
        scene: !Template
          children:
            Main: {Camera: , CameraRig: {customBlends: [{from: Near, to: Far, duration: 2, ease: Linear}]}, ImpulseSource: }
            Ship: {position: [1, 0], Diarist: }
            Near: {VirtualCamera: {size: 1, follow: ./Ship}}
            Far: {active: false, position: [5, 0], VirtualCamera: {size: 3}}
        """;

    private readonly TestRun _run = new(Yaml);

    private static Camera Camera => Scene.Find<Camera>()!;

    private static SceneObject Far => Scene.Roots.Single(root => root.Name == "Far");

    public void Dispose() => _run.Dispose();

    [Fact]
    public void It_blends_position_and_size_through_an_origin_shift_and_turns_back_without_a_jump()
    {
        _run.Frames();
        Assert.Equal((1f, 1f), (Camera.Transform.Position.X, Camera.Size));

        Far.SetActive(true);
        _run.Seconds(0.5);
        Scene.ShiftOrigin(new Vector2(-100, 0));
        _run.Seconds(0.5);
        // Halfway through the two-second linear blend, x is 3 between 1 and 5, less the 100 of the
        // shift, and size is 2 between 1 and 3.
        Assert.Equal(-97f, Camera.Transform.Position.X, 0.01f);
        Assert.Equal(2f, Camera.Size, 0.01f);

        Far.SetActive(false);
        _run.Frames();
        // Turning back starts from the blended view, not from Far's place at -95.
        Assert.Equal(-97f, Camera.Transform.Position.X, 0.01f);
        _run.Seconds(1);
        // Near's own place after the shift is 1 - 100 = -99.
        Assert.Equal((-99f, false), (Camera.Transform.Position.X, Scene.Find<CameraRig>()!.IsBlending));
    }

    [Fact]
    public void An_impulse_pushes_the_view_and_dies_away()
    {
        Scene.Find<ImpulseSource>()!.Generate(new Vector2(0f, 0.1f));

        _run.Seconds(0.1);
        Assert.InRange(Camera.Transform.Position.Y, 0.02f, 0.1f);
        _run.Seconds(0.2);
        Assert.Equal(0f, Camera.Transform.Position.Y);
    }
}
