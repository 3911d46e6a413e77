/*
 * Plays authored EaseAnimation sequences on a RecordingAnimator and checks the order of
 * transitions, the timing and the channels that change. The animator keeps every colour it is
 * given, so a finished run can be read back as a history. The first case tells transitions apart
 * by colour, and the second samples scale and colour at chosen moments.
 */
namespace Velmoria.Foundation.Tests;

public class EaseAnimatorTests
{
    /// <summary>
    /// Content asks for four repetitions, which "None" ignores by playing once. LoopBack starts
    /// over four times. PingPong with three transitions runs 012, 10, 12, 10, so a turning point is
    /// not played twice.
    /// </summary>
    [Theory]
    [InlineData("None", 3, "012")]
    [InlineData("LoopBack", 2, "01010101")]
    [InlineData("PingPong", 3, "012101210")]
    [InlineData("PingPong", 4, "01231023210")]
    [InlineData("PingPong", 1, "0000")]
    public void Loops_visit_their_transitions_in_order(string loop, int transitions, string expected)
    {
        // The index is stored in the red channel, from which the assertion reads it back as a
        // digit, so indexes must stay below 10. With a duration of 0, a transition writes its
        // colour once.
        var steps = Enumerable.Range(0, transitions).Select(i => $"{{duration: 0, easeTransitionState: {{color: '#0{i}0000'}}}}");
        using var run = new TestRun($$"""
            tween: !EaseAnimation
              {loopBehaviour: {{loop}}, withMaxRepetitions: true, repetitions: 4, sequence: [{{string.Join(", ", steps)}}]}
            """);
        var animator = new SceneObject("Lamp").Add<RecordingAnimator>();
        run.Frames();
        var ends = 0;
        animator.OnSequenceEnd += (_, _) => ends++;

        animator.Play(Content.Load<EaseAnimation>("tween"));
        run.Seconds(1);

        Assert.Equal(expected, string.Concat(animator.Colors.Select(color => MathF.Round(color.R * 255f))));
        Assert.Equal((1, false), (ends, animator.IsPlaying));
    }

    [Fact]
    public void A_fade_waits_out_its_delay_and_touches_only_the_chosen_channels()
    {
        using var run = new TestRun("""
            tween: !EaseAnimation
              animateRGB: false
              sequence: [{delay: 0.5, duration: 1, easeTransitionState: {scale: 3, color: "#00000000"}}]
            """);
        var animator = new SceneObject("Lamp").Add<RecordingAnimator>();
        animator.Play(Content.Load<EaseAnimation>("tween"));

        run.Seconds(1);
        // One second is 0.5 of delay and half of the fade, so the scale is midway between 1 and 3.
        // After 1.6 seconds the fade, which ends at 1.5, is complete.
        Assert.Equal(2f, animator.Transform.LocalScale.X, 0.1f);
        run.Seconds(0.6);
        // The target colour is black with alpha 0, but animateRGB is off: the white stays and the
        // alpha alone changes.
        Assert.Equal((new Vector2(3f), Color.White.WithAlpha(0f)), (animator.Transform.LocalScale, animator.Colors[^1]));
    }

    private sealed class RecordingAnimator : EaseAnimator
    {
        public List<Color> Colors { get; } = [];

        /// <summary>
        /// Returns the last colour written, as a real target would, and white before the first
        /// write.
        /// </summary>
        protected override Color GetColor() => Colors.LastOrDefault(Color.White);

        protected override void SetColor(Color color) => Colors.Add(color);
    }
}
