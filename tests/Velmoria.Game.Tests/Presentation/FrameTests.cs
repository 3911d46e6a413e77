/*
 * Two checks on the picture a running match draws: the celestial camera keeps a hundred texels to
 * the unit in windows of differing shapes, and the starfield holds its place when the world's
 * origin moves.
 */
namespace Velmoria.Game.Tests;

public sealed class FrameTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1001, 777)]
    [InlineData(720, 1280)]
    public void ATexelOfTheCelestialPictureIsExactlyOnePixelOfArt(int width, int height)
    {
        using var run = GameRun.InQuietMatch();
        run.Host.Window.Size = new Int2(width, height);
        run.Seconds(1);

        var camera = ScenePath.Find("CelestialCamera").Require<Camera>();
        // The view follows the target's size: 320 texels across must give 3.2 units.
        Assert.Equal(camera.Target!.Width / 100f, camera.View.Width, 0.0001f);
        Assert.Equal(camera.Target.Height / 100f, camera.View.Height, 0.0001f);
        Assert.True(camera.View.Width > MainCameraReference.Camera.View.Width);
    }

    [Fact]
    public void TheStarfieldStandsStillThroughAnOriginShift()
    {
        using var run = GameRun.InQuietMatch();
        // A static body keeps the ship where it is, so the shift is the only movement between the
        // readings.
        run.Player.Rb.Type = BodyType.Static;
        run.Seconds(3);
        var starfield = Scene.Find<StarfieldVisualHandler>()!.StarfieldMaterial.Values;
        var before = starfield.GetVector(StarfieldShaderParams.Position);

        var shift = new Vector2(-30f, 12f);
        // The recorded origin moves against the scene: a shift of (-30, 12) adds (30, -12) here.
        FloatingPointOrigin.Instance.DeltaOrigin -= shift;
        Scene.ShiftOrigin(shift);
        run.Frames();

        Assert.True(Vector4.Distance(before, starfield.GetVector(StarfieldShaderParams.Position)) < 0.006f);
    }
}
