/*
 * Checks when CollectionPacing triggers garbage collections at the end of a frame. Tests allocate
 * a known amount with Garbage, end frames of a chosen length and compare GC.CollectionCount before
 * and after. The last test leaves the private pacing aside and goes through a running engine with
 * a wasteful component.
 */
namespace Velmoria.Engine.Tests;

/// <remarks>
/// After a full collection the runtime's own young budget is far above these few megabytes, so every collection counted here
/// is the pacing's.
/// </remarks>
public sealed class CollectionPacingTests
{
    private const int Megabyte = 1 << 20;

    private readonly CollectionPacing _pacing = new();

    /// <summary>
    /// Runs before every test case, as xunit builds a new instance for each, so garbage left by one
    /// case does not count in the next.
    /// </summary>
    public CollectionPacingTests()
    {
        GC.Collect();
        _pacing.EndFrame(frameMs: 1);
    }

    /// <summary>
    /// A frame of 1 ms has room and one of 8.5 ms has none. Up to three frames without room put a
    /// due collection off; the fourth collects regardless.
    /// </summary>
    [Theory]
    [InlineData(0.5, new[] { 1.0 }, 0)]
    [InlineData(1.2, new[] { 1.0 }, 1)]
    [InlineData(1.2, new[] { 8.5, 12.0 }, 0)]
    [InlineData(1.2, new[] { 8.5, 12.0, 1.0 }, 1)]
    [InlineData(1.2, new[] { 30.0, 30.0, 30.0 }, 0)]
    [InlineData(1.2, new[] { 30.0, 30.0, 30.0, 30.0 }, 1)]
    public void A_frame_collects_after_a_megabyte_if_it_has_room_or_three_before_it_had_none(
        double megabytes, double[] frames, int collections)
    {
        int before = GC.CollectionCount(0);
        Garbage(megabytes);
        foreach (double frameMs in frames)
            _pacing.EndFrame(frameMs);

        Assert.Equal(collections, GC.CollectionCount(0) - before);
    }

    [Fact]
    public void The_middle_generation_is_taken_along_once_it_holds_a_megabyte()
    {
        for (int i = 0; i < 3; i++)
        {
            Garbage(1.2);
            _pacing.EndFrame(frameMs: 1);
        }

        var (young, middle) = (GC.CollectionCount(0), GC.CollectionCount(1));
        // About 1.2 MB that stays referenced. The first collection takes the young generation
        // alone and moves these arrays into the middle one, which then exceeds a megabyte and is
        // included next time.
        var kept = Enumerable.Range(0, 1200).Select(_ => new byte[1000]).ToList();
        _pacing.EndFrame(frameMs: 1);
        Assert.Equal((young + 1, middle), (GC.CollectionCount(0), GC.CollectionCount(1)));

        Garbage(1.2);
        _pacing.EndFrame(frameMs: 1);
        Assert.Equal((young + 2, middle + 1), (GC.CollectionCount(0), GC.CollectionCount(1)));
        GC.KeepAlive(kept);
    }

    [Fact]
    public void The_runtime_collects_at_the_ends_of_frames_that_allocate_a_megabyte_each()
    {
        using var run = new TestRun();
        new SceneObject("wasteful").Add<Wasteful>();
        run.Frames();

        // However slow the frames, the fourth cannot put it off.
        int before = GC.CollectionCount(0);
        run.Frames(4);
        Assert.InRange(GC.CollectionCount(0) - before, 1, 4);
    }

    /// <summary>
    /// Each array takes 1000 bytes, 24 of them overhead in a 64-bit process, so 1.2 megabytes means
    /// 1259 arrays.
    /// </summary>
    private static void Garbage(double megabytes)
    {
        for (int i = 0; i < megabytes * Megabyte / 1000; i++)
            GC.KeepAlive(new byte[1000 - 24]);
    }

    private sealed class Wasteful : Component
    {
        protected override void OnFrame() => Garbage(1.2);
    }
}
