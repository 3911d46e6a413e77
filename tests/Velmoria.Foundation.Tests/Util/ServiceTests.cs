/*
 * Tests two ways to reach a component through a static Instance: a lazy reference, which finds or
 * creates one and moves on when it is destroyed, and a singleton, which survives reloads and
 * removes its duplicates. A dynamic wait is tested with them, on a routine that Radar runs. Each
 * test opens its own run and steps frames by hand, as destruction and creation hooks take effect
 * there.
 */
namespace Velmoria.Foundation.Tests;

public class ServiceTests
{
    [Fact]
    public void A_missing_service_is_created_and_a_destroyed_one_is_replaced()
    {
        using var run = new TestRun();
        var first = Radar.Instance;
        Assert.Equal(typeof(Radar).FullName, first.Object.Name);

        var second = new SceneObject("Second").Add<Radar>();
        Assert.Same(first, Radar.Instance);

        first.Object.Destroy();
        run.Frames();
        Assert.Same(second, Radar.Instance);
    }

    [Fact]
    public void A_singleton_outlives_reloads_and_its_duplicates_go()
    {
        using var run = new TestRun();
        var first = Almanac.Instance;
        Scene.Reload();
        run.Frames();

        var duplicate = new SceneObject("Duplicate").Add<Almanac>();
        run.Frames();

        Assert.Same(first, Almanac.Instance);
        Assert.False(duplicate.Object.Exists());
        // The duplicate goes without having had its creation hook called.
        Assert.Equal((1, 0), (first.Welcomes, duplicate.Welcomes));
    }

    [Fact]
    public void A_singleton_found_before_its_creation_is_kept()
    {
        using var run = new TestRun();
        var holder = new SceneObject("Holder");
        // The inactive holder keeps the hook from running before Instance finds the component.
        // Activation must then accept it as the singleton, not as its own duplicate.
        holder.SetActive(false);
        var almanac = holder.Add<Almanac>();
        Assert.Same(almanac, Almanac.Instance);

        holder.SetActive(true);
        run.Frames();

        Assert.True(almanac.Exists());
        Assert.Equal(1, almanac.Welcomes);
    }

    [Fact]
    public void A_dynamic_wait_can_be_extended_while_it_runs()
    {
        using var run = new TestRun();
        var wait = new Wait.DynamicWait(0.5f);
        var routine = Radar.Instance.StartRoutine(wait.DynamicYield());

        run.Seconds(0.4);
        // About 0.1 s is left here, so the wait now ends near 1.0 s: still running at 0.9, over at
        // 1.05.
        wait.RemainingSeconds += 0.5f;
        run.Seconds(0.5);
        Assert.True(routine.IsRunning);
        run.Seconds(0.15);
        Assert.False(routine.IsRunning);
    }

    private sealed class Radar : LazyReference<Radar>;

    private sealed class Almanac : Singleton<Almanac>
    {
        public int Welcomes { get; private set; }

        protected override void OnSingletonCreated() => Welcomes++;
    }
}
