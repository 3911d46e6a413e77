/*
 * Selects a slider whose highlight names no selection sound, in a small scene built from kit
 * content, and expects no warning.
 */
namespace Velmoria.Game.Tests;

public sealed class FeedbackTests
{
    [Fact]
    public void A_handle_without_a_selection_sound_is_selected_in_silence()
    {
        using var run = new TestRun(TestRun.KitContent.With("""
            scene: !Template
              children:
                Flow: {base: screen-flow}
                Home:
                  base: primary-screen
                  children:
                    Volume:
                      rect: {size: [40, 10]}
                      Image:
                      Control:
                      HighlightSlider: {handle: ./Knob, spriteOverride: pixel}
                      children:
                        Knob: {Image: }
            """));
        run.Seconds(1);

        ScenePath.Find("Volume").Require<Control>().Select();

        // The overridden sprite proves that the selection took effect; without it the empty list
        // of warnings could mean that nothing happened.
        Assert.Equal("pixel", ScenePath.Find("Volume/Knob").Require<Image>().OverrideSprite?.Name);
        Assert.Empty(run.Warnings);
    }
}
