/*
 * Plays one skirmish twice, once with the world carried 300 units away midway, and compares where
 * the sprites appear on the screen. Fight plays a run and returns its record, and the test pairs
 * the two records entry by entry, so both runs must unfold identically.
 */
namespace Velmoria.Game.Tests;

public sealed class FloatingOriginTests
{
    [Fact]
    public void A_fight_looks_the_same_with_an_origin_shift_as_without()
    {
        var (plain, shifted) = (Fight(withShift: false), Fight(withShift: true));

        // Two empty records would agree too, so this demands more than 15 sprites a frame on
        // average.
        Assert.True(plain.Count > 300);
        // Equal name lists also mean equal lengths; Zip below would silently drop the surplus of a
        // longer one.
        Assert.Equal(plain.Select(seen => seen.Name), shifted.Select(seen => seen.Name));
        Assert.All(plain.Zip(shifted), pair => Assert.InRange(Vector2.Distance(pair.First.Pixel, pair.Second.Pixel), 0f, 1f));
    }

    /// <returns>Where on the screen each sprite was, in each frame after the moment of the shift.</returns>
    private static List<(string Name, Vector2 Pixel)> Fight(bool withShift)
    {
        using var run = GameRun.InQuietMatch();
        Skirmish.Begin(aliens: 12, rank: 3);
        run.Host.Input.Press(Key.W);
        run.Seconds(1.5);
        if (withShift)
        {
            // Carrying the world beyond the threshold makes the floating origin bring it back.
            var far = new Vector2(300f, 0f);
            FloatingPointOrigin.Instance.DeltaOrigin -= far;
            Scene.ShiftOrigin(far);
        }

        List<(string, Vector2)> seen = [];
        var camera = MainCameraReference.Camera;
        for (int frame = 0; frame < 20; frame++)
        {
            run.Frames();
            seen.AddRange(Scene.FindAll<SpriteRenderer>()
                .Where(sprite => sprite.IsActiveAndEnabled && sprite.IsInsideCamera(camera))
                .Select(sprite => (sprite.Object.Name, camera.WorldToScreen(sprite.Transform.Position))));
        }

        // The shifted ship must be back near zero, and the other must have flown away from it;
        // otherwise the runs would not differ in origin.
        Assert.Equal(withShift, run.Player.Tr.Position.Length() < 1f);
        return seen;
    }
}
