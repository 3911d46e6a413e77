/*
 * Samples the main thread's time on each frame into a ring of 15 slots and, once per refresh
 * period, averages the ring, reads both memory counters and rewrites the label. BuildTypeChanged
 * rewrites it at once, with the new build type and the figures last taken. Disabling clears the
 * ring, so that old samples do not enter later averages.
 */
namespace Velmoria;

/// <summary>The development overlay: frame time and memory.</summary>
public sealed class ProfilerController : Component
{
    private const int FrameSamples = 15;
    private const long BytesPerMegabyte = 1 << 20;

    [Authored] private Label _text = null!;

    /// <summary>Frames between refreshes.</summary>
    [Authored] private int _framesUpdatePeriod = 10;

    private readonly long[] _mainThreadNanoseconds = new long[FrameSamples];
    private string _buildType = "";

    // Milliseconds and megabytes.
    private double _frameTime;
    private long _gcMemory;
    private long _systemMemory;

    /// <summary>Logs every counter that can be read.</summary>
    public static void EnumerateProfilerStats()
    {
        var lines = ProfilerCounter.All
            .OrderBy(counter => counter.Category.ToString(), StringComparer.Ordinal)
            .ThenBy(counter => counter.Name, StringComparer.Ordinal)
            .Select(counter => $"{(int)counter.Category}\t\t - {counter.Name}\t\t - {counter.Unit}\n");
        Log.Info("Available stats:\n" + string.Concat(lines));
    }

    public void BuildTypeChanged(BuildType buildType)
    {
        _buildType = buildType.ToString();
        RefreshText();
    }

    protected override void OnDisabled() => Array.Clear(_mainThreadNanoseconds);

    protected override void OnFrame()
    {
        // The newest sample overwrites the one from 15 frames earlier: frame 31 writes slot 1.
        _mainThreadNanoseconds[Time.FrameCount % FrameSamples] = ProfilerCounter.MainThread.Read();
        // A period below 1 counts as 1, which keeps the remainder from dividing by zero.
        if (Time.FrameCount % Math.Max(_framesUpdatePeriod, 1) != 0)
            return;

        // Nanoseconds to milliseconds: an average of 16,000,000 becomes 16, which RefreshText
        // shows as 62.50 frames per second.
        _frameTime = _mainThreadNanoseconds.Average() * 1e-6;
        _gcMemory = ProfilerCounter.HeapMemory.Read() / BytesPerMegabyte;
        _systemMemory = ProfilerCounter.SystemMemory.Read() / BytesPerMegabyte;
        RefreshText();
    }

    private void RefreshText() => _text.Text =
        $"{_buildType} Build\n" +
        $"Frame Time: {_frameTime:F1} ms\n" +
        $"Frames Per Second: {1 / (_frameTime / 1000):F2}\n" +
        $"Heap Memory (used): {_gcMemory} MB\n" +
        $"System Memory (used): {_systemMemory} MB";
}
