/*
 * Checks when routines advance, what they wait for and what ends them. Each test starts routines
 * on one owner component and advances the run. Their script, made by Steps, notes texts in a
 * shared list, so the list shows which steps ran and in what order.
 */
namespace Velmoria.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestRun _run = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the run already exists when this object is
    /// made.
    /// </summary>
    private readonly Diarist _owner = new SceneObject("owner").Add<Diarist>();
    private readonly List<string> _done = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_first_step_runs_at_once_through_whatever_does_not_wait()
    {
        var finished = _owner.StartRoutine(Steps("first"));

        // A nested script and a finished routine cost no frame. The null is the first real wait
        // and holds back "next frame".
        _owner.StartRoutine(Steps(Steps("nested"), finished, "outer", null, "next frame"));

        Assert.Equal(["first", "nested", "outer"], _done);
    }

    [Theory]
    [InlineData(-1f, 1)]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    public void A_shared_wait_takes_its_time_and_at_least_a_frame(float seconds, int frames)
    {
        // One instruction is yielded twice, and its second use must count from the start again. At
        // 30 frames per wait, "once" stands alone up to frame 59 and "twice" comes in frame 60.
        var wait = WaitInstruction.GameTime(seconds);
        _owner.StartRoutine(Steps(wait, "once", wait, "twice"));

        _run.Frames(2 * frames - 1);
        Assert.Equal(["once"], _done);
        _run.Frames();
        Assert.Equal(["once", "twice"], _done);
    }

    [Fact]
    public void Frozen_time_stops_only_game_time_and_physics_waits()
    {
        Time.Scale = 0f;
        _owner.StartRoutine(Steps(WaitInstruction.GameTime(0.1f), "game"));
        _owner.StartRoutine(Steps(WaitInstruction.PhysicsStep, "physics"));
        _owner.StartRoutine(Steps(WaitInstruction.RealTime(0.1f), "real"));
        _owner.StartRoutine(Steps(WaitInstruction.EndOfFrame, "end"));
        _owner.StartRoutine(Steps(null, "frame"));
        _owner.StartRoutine(Steps(WaitInstruction.Until(() => _done.Contains("real")), "until"));

        _run.Seconds(1);

        // "game" and "physics" are missing because their clocks stand still at scale 0.
        Assert.Equal(["frame", "end", "real", "until"], _done);
    }

    [Fact]
    public void Stopping_ends_what_was_nested_but_not_what_was_started_apart()
    {
        var apart = _owner.StartRoutine(Steps(null, null, "apart"));
        var nesting = _owner.StartRoutine(Steps(Steps(null, "nested"), "nesting"));
        var waiting = _owner.StartRoutine(Steps(apart, "waiting"));
        _owner.StartRoutine(Steps(apart, "patient"));

        nesting.Stop();
        // Stopping a routine that merely waits for another leaves the other running, and a second
        // Stop does nothing.
        waiting.Stop();
        waiting.Stop();
        _run.Frames(2);

        Assert.Equal(["apart", "patient"], _done);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step()
    {
        Routine? routine = null;
        // The leading null puts the action off to a later frame. Run at once, it would find the
        // variable still null, as StartRoutine would not have returned.
        routine =
            _owner.StartRoutine(Steps(null, Steps(new Action(() => routine!.Stop()), "same step", null, "later"), "parent"));

        _run.Frames(3);

        // Stop cannot cut into running code, so the script goes on to its next yield and then
        // neither it nor its parent resumes.
        Assert.Equal(["same step"], _done);
    }

    [Fact]
    public void Routines_outlive_disabling_but_not_deactivation()
    {
        _owner.StartRoutine(Steps(null, "disabled", null, "inactive"));

        _owner.Enabled = false;
        _run.Frames();
        _owner.Object.SetActive(false);
        // Activating the object again does not revive the routine, which ended with the
        // deactivation.
        _owner.Object.SetActive(true);
        _run.Frames();

        Assert.Equal(["disabled"], _done);
    }

    /// <summary>Notes each text, runs each action, and yields everything else.</summary>
    private IEnumerator Steps(params object?[] script)
    {
        // As an iterator this runs nothing until it is first advanced, so a nested script passed
        // as an argument notes nothing early.
        foreach (var line in script)
        {
            if (line is string note)
                _done.Add(note);
            else if (line is Action action)
                action();
            else
                yield return line;
        }
    }
}
