/*
 * Checks the runtime around game code: relaunching, fixed physics steps, async continuations and
 * parallel jobs. Each test gets its own TestRun, and the static fields exist to be dirtied by one
 * launch and found reset after the next.
 */
namespace Velmoria.Engine.Tests;

public sealed class RuntimeTests : IDisposable
{
    private static readonly List<int> Registry = [];
    private static int _counter = 3;
    private static int _launches;

    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_second_launch_resets_statics_runs_hooks_and_repeats_the_random_numbers()
    {
        var first = Rng.Value;
        Registry.Add(_counter++);
        new SceneObject("a").Add<Diarist>();
        // Reading also empties the diary, so the farewell holds only what follows.
        Diarist.Read();
        _run.Runtime.SetFocus(false);
        var farewell = "";

        _run.Relaunch(() => farewell = Diarist.Read());

        Assert.Equal("a.paused a.quit a.disabled a.destroyed", farewell);
        // The counter had reached 4 and the registry held one entry. The launch count is 1, not 2,
        // because the hook runs after the reset.
        Assert.Equal((3, 0, 1, first), (_counter, Registry.Count, _launches, Rng.Value));
    }

    /// <summary>
    /// Steps stay 0.02 s long and only their number scales: 50 a second at full speed, 25 at half.
    /// In the last case the second is a single frame, cut to 5 steps or 0.1 s.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 144, 1f, 50)]
    [InlineData(1.0 / 30, 0.5f, 25)]
    [InlineData(1.0 / 60, 0f, 0)]
    [InlineData(1.0, 1f, 5)]
    public void Physics_steps_follow_game_time_and_a_long_frame_is_clamped(double frameTime, float scale, int stepsInASecond)
    {
        var deltas = new List<float>();
        new SceneObject("a").Add<Diarist>().On["step"] = () => deltas.Add(Time.Delta);
        _run.Host.Clock.FrameTime = frameTime;
        Time.Scale = scale;

        _run.Seconds(1);

        Assert.Equal(Enumerable.Repeat(0.02f, stepsInASecond), deltas);
    }

    [Fact]
    public void Async_work_resumes_on_the_main_thread_while_time_is_frozen()
    {
        Time.Scale = 0f;
        var answer = new TaskCompletionSource();
        var resumedOn = 0;
        // Runs at once up to the await, on the main thread, so that is where it must resume.
        _ = Ask();

        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();
        // The worker has finished, yet the continuation still waits for a frame instead of running
        // on the worker.
        Assert.Equal(0, resumedOn);
        _run.Frames();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Ask()
        {
            await answer.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_job_visits_each_index_once()
    {
        // 1001 is 15 batches of 64 and a rest of 41, so a short last batch is covered too.
        var visits = new int[1001];

        Jobs.For(visits.Length, 64, (start, end) =>
        {
            for (var i = start; i < end; i++)
                visits[i]++;
        });

        Assert.All(visits, count => Assert.Equal(1, count));
    }

    [OnLaunch]
    private static void CountLaunch() => _launches++;
}
