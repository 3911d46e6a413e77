/*
 * Checks that FrameProfile splits recorded frame time by phase, by component class and by physics
 * queries. A component that spends a known minimum in OnFrame supplies the time, and the bounds
 * follow from that. Recording is a static switch, so Dispose turns it off even after a failed
 * assertion.
 */
using System.Diagnostics;

namespace Velmoria.Engine.Tests;

public sealed class FrameProfileTests : IDisposable
{
    private readonly TestRun _run = new();

    public void Dispose()
    {
        FrameProfile.IsRecording = false;
        _run.Dispose();
    }

    [Fact]
    public void The_record_gives_each_phase_and_each_class_its_own_time_and_the_queries_theirs()
    {
        new SceneObject("slow").Add<Slow>();
        _run.Frames();

        FrameProfile.IsRecording = true;
        _run.Frames(3);
        FrameProfile.IsRecording = false;
        _run.Frames();

        var phases = FrameProfile.Phases.ToDictionary();
        Assert.Contains("physics: library step", phases.Keys);
        Assert.InRange(phases["OnFrame"], 3 * Slow.Milliseconds, 1000);
        // Time spent in OnFrame must not leak into another phase.
        Assert.InRange(phases["OnLateFrame"], 0, Slow.Milliseconds);
        var own = FrameProfile.Calls.Single(call => call.Type == typeof(Slow));
        Assert.Equal("OnFrame", own.Call);
        // The three frames add up in a single entry, which cannot exceed the phase that contains
        // it.
        Assert.InRange(own.Milliseconds, 3 * Slow.Milliseconds, phases["OnFrame"]);
        // The queries run inside Slow's own call, so their time is above zero but within its time.
        Assert.InRange(FrameProfile.Queries, 1e-6, own.Milliseconds);
    }

    /// <summary>Spends its frames asking what lies around it.</summary>
    private sealed class Slow : Component
    {
        public const double Milliseconds = 2;

        private readonly List<Collider> _found = [];

        protected override void OnFrame()
        {
            // Spins on the clock instead of sleeping, so each frame really spends at least 2 ms,
            // nearly all in queries.
            for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start).TotalMilliseconds < Milliseconds;)
                Physics.OverlapCircle(Vector2.Zero, 1f, default, _found);
        }
    }
}
