/*
 * Checks small helpers for rectangles, colliders, animators, colours and strings, one behaviour
 * per case. Those that touch scene objects or content set up a TestRun first, whose YAML gives the
 * positions and lengths that the assertions rely on. The others are plain calls on values.
 */
using static Velmoria.RectTransformExtensions;

namespace Velmoria.Foundation.Tests;

public class ExtensionTests
{
    /// <summary>
    /// Preset names do not map word for word: BottomStretch equals the plain "stretch", whereas
    /// HorStretchTop equals "top-stretch".
    /// </summary>
    [Theory]
    [InlineData(AnchorPresets.TopLeft, "top-left")]
    [InlineData(AnchorPresets.MiddleRight, "right")]
    [InlineData(AnchorPresets.BottomCenter, "bottom")]
    [InlineData(AnchorPresets.HorStretchTop, "top-stretch")]
    [InlineData(AnchorPresets.BottomStretch, "stretch")]
    public void Presets_set_anchors(AnchorPresets preset, string expected)
    {
        using var run = new TestRun();
        var rect = new UIRect();
        SceneObject.Create("Box", rect);

        rect.SetAnchors(preset);

        Assert.Equal(Anchor.Parse(expected), rect.Anchor);
    }

    [Fact]
    public void The_nearest_collider_is_judged_by_its_surface()
    {
        using var run = new TestRun("""
            scene: !Template
              children:
                Ship: {CircleCollider: {radius: 0.1}}
                Pebble: {position: [2, 0], CircleCollider: {radius: 0.1}}
                Planet: {position: [0, 3], CircleCollider: {radius: 2}}
            """);
        var all = Scene.FindAll<Collider>().ToList();

        // Measured from Ship's centre, Planet's surface is 3 - 2 = 1 away and Pebble's 2 - 0.1 =
        // 1.9, so Planet wins although its centre is farther. Ship is in the list too and must not
        // find itself.
        Assert.Same(all[2], all[0].FindNearest(all, 99));
        // The limit goes by centres: Planet at 3 is out of range despite its near surface, and
        // Pebble at exactly 2 is still in.
        Assert.Same(all[1], all[0].FindNearest(all, 2));
        Assert.Null(all[0].FindNearest(all, 99, _ => false));
    }

    [Fact]
    public void A_clip_is_timed_by_its_name()
    {
        using var run = new TestRun("""
            scene: !Template
              children:
                Singer: {Animator: song}
            song: !AnimatorGraph
              states:
                Hum: {clip: hum}
                Belt: {clip: belt}
            hum: !AnimationClip {length: 0.5}
            belt: !AnimationClip {length: 2.5}
            """);
        var animator = Scene.Find<Animator>()!;

        Assert.Equal(2.5f, animator.GetAnimationClipLength("belt"));
        // "Belt" is the name of a state, while the clip is "belt". The lookup goes by clip name
        // and minds case, so this falls back to a length of 1 and logs a warning, as an unknown
        // name does.
        Assert.Equal(1f, animator.GetAnimationClipLength("Belt"));
        Assert.Equal(1f, animator.GetAnimationClipLength("yodel"));
        Assert.Equal(
            ["No animation named Belt on the animator Singer has been found!",
                "No animation named yodel on the animator Singer has been found!"],
            run.Warnings);
    }

    [Fact]
    public void A_new_hue_keeps_saturation_and_value_and_makes_the_colour_opaque()
    {
        Assert.Equal(new Color(0f, 1f, 1f), new Color(1f, 0f, 0f, 0.5f).WithHue(0.5f));
        // The greenish input has value 0.5 and saturation 0.5. At hue 0 the red channel takes the
        // 0.5 and the others 0.25, and an alpha of 0 becomes 1.
        Assert.Equal(new Color(0.5f, 0.25f, 0.25f), new Color(0.25f, 0.5f, 0.25f, 0f).WithHue(0f));
    }

    [Fact]
    public void Names_become_words()
    {
        Assert.Equal("Movement speed", "MovementSpeed".PascalToSpacedLowercase().ToUppercaseFirstChar());
        // Spaces, tabs and line breaks go from inside the text as well as from its ends.
        Assert.Equal("GIFT", " G I\tFT\n".RemoveWhiteSpaces());
    }
}
