/*
 * Runs an animation graph from YAML on a simulated clock and checks what its clips do to the
 * scene. Idle loops until the trigger Alert leads to Attack, whose own transition has no condition
 * and leads back once the clip is over. Events reach Puppet, which records them, so the tests can
 * count the calls.
 */
namespace Velmoria.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private const string Yaml = """
        lunge: !AnimationClip
          tracks:
            - !PairTrack {drives: Eye@Transform.LocalPosition, keys: [[0, [0, 0]], [1, [0, 2]]]}
            - !NumberTrack {drives: SpriteRenderer._Flash, keys: [[0, 0], [1, 1]]}
          events: [{time: 1, call: Strike, asset: lunge}]
        scene: !Template
          children:
            Alien:
              SpriteRenderer:
              Puppet:
              Animator:
                graph:
                  parameters: {Alert: Trigger}
                  states:
                    Idle:
                      clip: {loop: true, length: 0.5, events: [{time: 0, call: Count, number: 2}]}
                      transitions: [{to: Attack, when: [Alert]}]
                    Attack: {clip: lunge, transitions: [{to: Idle}]}
              children:
                Eye: {position: [7, 7]}
        """;

    private readonly TestRun _run = new(Yaml);

    private static Animator Animator => Scene.Find<Animator>()!;

    private static Puppet Alien => Scene.Find<Puppet>()!;

    private static Transform Eye => Alien.Transform.Find("Eye")!;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_trigger_plays_a_state_once_which_calls_its_event_and_puts_things_back()
    {
        Animator.SetTrigger("Alert");
        // One frame goes to the transition and the other 30, at 60 a second, play half of the
        // one-second clip; the eye is then halfway to 2.
        _run.Frames(31);
        Assert.Equal(0.5f, Animator.NormalizedTime(), 0.01f);
        Assert.Equal(1f, Eye.LocalPosition.Y, 0.01f);

        _run.Seconds(1);

        Assert.Equal(Animator.Hash("Idle"), Animator.StateHash());
        Assert.Equal(["lunge"], Alien.Strikes);
        // Idle does not drive the eye, so it must return to where the template put it.
        Assert.Equal(new Vector2(7f), Eye.LocalPosition);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void A_loop_calls_its_event_each_round_and_real_time_ignores_a_freeze(bool realTime, int total)
    {
        Animator.RealTime = realTime;
        Time.Scale = 0f;

        _run.Seconds(1.2);

        // Rounds start at 0, 0.5 and 1 second, and each adds 2, which makes 6. Frozen, just the
        // event at 0 is called.
        Assert.Equal(total, Alien.Total);
    }

    [Fact]
    public void A_clip_can_be_sampled_without_playing_it()
    {
        // Sampling writes the values of the tracks at that time but calls no events.
        Content.Load<AnimationClip>("lunge").Sample(Alien.Object, 0.25f);

        Assert.Equal(0.25f, Alien.Require<SpriteRenderer>().Values.GetFloat("_Flash"));
        Assert.Empty(Alien.Strikes);
    }

    /// <summary>
    /// Clip events find these methods by name, so Count and Strike must match the YAML above, as
    /// must their parameters: a number for one, an asset for the other.
    /// </summary>
    internal sealed class Puppet : Component
    {
        public int Total { get; private set; }

        public List<string> Strikes { get; } = [];

        public void Count(int amount) => Total += amount;

        public void Strike(Asset blow) => Strikes.Add(blow.Name);
    }
}
