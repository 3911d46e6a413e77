using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Velmoria.Dev;

/// <summary>
/// Which types a fight's garbage is made of, from the runtime's own samples: it reports the type of the object that crosses each
/// further 100 KB of allocation, so a type's share of the samples is its share of the bytes.
/// </summary>
internal sealed class AllocationTable : EventListener
{
    private const int Frames = 2_000;
    private const int Rows = 40;

    // The runtime's allocation sample, and the keyword of its collector's events.
    private const int AllocationTick = 10;
    private const EventKeywords CollectorEvents = (EventKeywords)0x1;

    private readonly ConcurrentDictionary<string, long> _bytes = [];
    private volatile bool _isRecording;

    /// <summary>Plays frames with the samples on, then prints the types that make up most of the bytes.</summary>
    public void Record(Brawl brawl)
    {
        long total = GC.GetTotalAllocatedBytes(precise: true);
        _isRecording = true;
        for (int i = 0; i < Frames; i++)
            brawl.Frame();
        _isRecording = false;
        total = GC.GetTotalAllocatedBytes(precise: true) - total;

        // What a young collection costs is what it keeps: the live part of the fight that was made since the one before.
        var young = GC.GetGCMemoryInfo(GCKind.Ephemeral);
        Console.WriteLine(
            $"{"the last young collection kept, in KB, and paused, in ms",-80}{young.PromotedBytes >> 10,8}"
            + $"{young.PauseDurations[0].TotalMilliseconds,8:0.0}");

        long sampled = _bytes.Values.Sum();
        Console.WriteLine($"{"bytes a frame, by type",-80}{total / Frames,8}");
        foreach (var (type, bytes) in _bytes.OrderByDescending(pair => pair.Value).Take(Rows))
            Console.WriteLine($"  {type,-78}{(double)bytes / sampled * total / Frames,8:0}");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, CollectorEvents);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (!_isRecording || sample.EventId != AllocationTick || sample.PayloadNames is not { } names)
            return;

        var type = sample.Payload![names.IndexOf("TypeName")] as string ?? "?";
        var bytes = Convert.ToInt64(sample.Payload[names.IndexOf("AllocationAmount64")]);
        _bytes.AddOrUpdate(type, bytes, (_, sum) => sum + bytes);
    }
}
