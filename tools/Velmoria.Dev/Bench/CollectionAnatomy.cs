/*
 * Listens to the runtime's collector events and turns them into a table with one row per pause.
 * The callbacks only filter the events and store them in _events, under a lock. Print does the
 * rest: it waits for late events, has Assemble replay the list in order of arrival into Pause and
 * Collection objects, and formats them with Row. A last row gives the medians of the young,
 * blocking collections.
 */
using System.Diagnostics.Tracing;

namespace Velmoria.Dev;

/// <summary>
/// The runtime's own account of each collection while it listens: how long the threads took to stop, how long the marking from
/// each kind of root took and how much it found there, how long planning, moving and fixing the references took, and what
/// survived. It shows what a long pause is made of.
/// </summary>
/// <remarks>
/// The runtime reports the end of each kind of marking, so a kind's time is the time since the one before (the first includes
/// the collection's own setting up). The events arrive on a thread of their own, a little later.
/// </remarks>
internal sealed class CollectionAnatomy : EventListener
{
    private const EventKeywords CollectorKeyword = (EventKeywords)0x1;

    /// <summary>The runtime's kinds of root, by their number in its marking events.</summary>
    private static readonly string[] RootKinds =
        ["stacks", "finalizers", "handles", "older", "sized", "overflow", "dependent", "new final", "stolen", "background", "other"];

    /// <summary>The columns of marking that are printed; the rest are added to the last.</summary>
    private static readonly int[] PrintedKinds = [0, 1, 2, 3];

    /// <summary>
    /// Shared between the thread that delivers events and the one that prints, so it is used only
    /// under its own lock. It is never cleared: a second Print shows the earlier pauses again. The
    /// initializer runs before the base constructor, which can already enable the events.
    /// </summary>
    private readonly List<Event> _events = [];

    /// <summary>
    /// The runtime's event numbers. OnEventWritten drops an event whose number is not listed, so a
    /// new case in Assemble needs a member here as well.
    /// </summary>
    private enum Id
    {
        Start = 1,
        End = 2,
        RestartEnd = 3,
        HeapStats = 4,
        RestartBegin = 7,
        SuspendEnd = 8,
        SuspendBegin = 9,
        Mark = 202,
    }

    /// <summary>Waits until the events have stopped coming, and prints each pause of the collector and their medians.</summary>
    public void Print()
    {
        WaitForQuiet();
        var pauses = Assemble();
        Console.WriteLine("collections while listening: ms of the pause, and what marking found and what survived in MB");
        Console.WriteLine(
            $"{"gc",6}{"gen",5}{"pause",8}{"suspend",9}{"stacks",8}{"final",8}{"handles",8}{"older",8}{"rest",6}{"plan,move",11}{"restart",9}" +
            $"{"|  by stacks",12}{"older",7}{"promoted",10}{"from 1",8}{"gen 1",7}{"gen 2",7}{"pinned",8}{"handles",9}{"to final",10}");
        foreach (var pause in pauses)
            Console.WriteLine(Row(pause));

        var young = pauses.Where(static pause => pause.Main is { Generation: < 2, IsBackground: false }).ToList();
        // Median cannot take an element from an empty list.
        if (young.Count == 0)
            return;

        // With Begin at zero, the other times are durations, and Row's subtractions print them as
        // they are. Each median is taken on its own, so the columns need not add up to the pause.
        // The negative index marks the row as a summary: 12 collections give -12, which Row prints
        // as "all" and "0-1".
        var median = new Pause
        {
            Begin = 0,
            Suspended = Median(young, static pause => pause.Suspended - pause.Begin),
            Restarted = Median(young, static pause => pause.Restarted - pause.Begin),
            RestartBegin = Median(young, static pause => pause.RestartBegin - pause.Begin),
            Main = new Collection
            {
                Index = -young.Count,
                MarkMs = Array.ConvertAll(RootKinds, kind => Median(young, pause => pause.Main!.MarkMs[Array.IndexOf(RootKinds, kind)])),
                MarkBytes = Array.ConvertAll(RootKinds, kind => (long)Median(young, pause => pause.Main!.MarkBytes[Array.IndexOf(RootKinds, kind)])),
                PlanningMs = Median(young, static pause => pause.Main!.PlanningMs),
                Promoted0 = (long)Median(young, static pause => pause.Main!.Promoted0),
                Promoted1 = (long)Median(young, static pause => pause.Main!.Promoted1),
                Gen1 = (long)Median(young, static pause => pause.Main!.Gen1),
                Gen2 = (long)Median(young, static pause => pause.Main!.Gen2),
                Pinned = (int)Median(young, static pause => pause.Main!.Pinned),
                Handles = (int)Median(young, static pause => pause.Main!.Handles),
                ToFinalize = (int)Median(young, static pause => pause.Main!.ToFinalize),
            },
        };
        Console.WriteLine($"median of {young.Count} young:");
        Console.WriteLine(Row(median));
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        // The informational level keeps out the far more frequent allocation samples, which are
        // verbose.
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Informational, CollectorKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!Enum.IsDefined((Id)e.EventId))
            return;

        var payload = new Dictionary<string, long>();
        for (int i = 0; i < (e.PayloadNames?.Count ?? 0); i++)
        {
            // Numbers of any width become long, so that Assemble reads them in one way. Strings
            // are convertible too, but would throw here unless they held a number.
            if (e.Payload![i] is IConvertible value and not string)
                payload[e.PayloadNames![i]] = value.ToInt64(null);
        }

        // Dividing by a double keeps the fraction: 25,000 ticks are 2.5 ms.
        lock (_events)
            _events.Add(new((Id)e.EventId, e.OSThreadId, e.TimeStamp.Ticks / (double)TimeSpan.TicksPerMillisecond, payload));
    }

    /// <summary>
    /// Of an even count it takes the upper of the middle two: 1, 2, 3 and 10 give 3. The list must
    /// not be empty.
    /// </summary>
    private static double Median(List<Pause> pauses, Func<Pause, double> value) =>
        pauses.Select(value).Order().ElementAt(pauses.Count / 2);

    private static string Row(Pause pause)
    {
        var gc = pause.Main ?? new Collection();
        // Sums the kinds without a column of their own, so that no marking time is lost from the
        // row.
        double rest = Enumerable.Range(0, RootKinds.Length).Where(kind => !PrintedKinds.Contains(kind)).Sum(kind => gc.MarkMs[kind]);
        string name = gc.Index < 0 ? "all" : gc.Index.ToString();
        string gen = gc.Index < 0 ? "0-1" : gc.IsBackground ? "2bg" : gc.Generation.ToString();
        return $"{name,6}{gen,5}{pause.Restarted - pause.Begin,8:0.00}{pause.Suspended - pause.Begin,9:0.00}" +
            string.Concat(PrintedKinds.Select(kind => $"{gc.MarkMs[kind],8:0.00}")) +
            $"{rest,6:0.00}{gc.PlanningMs,11:0.00}{pause.Restarted - pause.RestartBegin,9:0.00}" +
            $"{Mb(gc.MarkBytes[0]),12:0.00}{Mb(gc.MarkBytes[3]),7:0.00}{Mb(gc.Promoted0),10:0.00}{Mb(gc.Promoted1),8:0.00}" +
            $"{Mb(gc.Gen1),7:0.0}{Mb(gc.Gen2),7:0.0}{gc.Pinned,8}{gc.Handles,9}{gc.ToFinalize,10}";
    }

    private static double Mb(long bytes) => bytes / (1024.0 * 1024.0);

    private void WaitForQuiet()
    {
        // Looks every 250 ms and returns once two looks in a row find the same count. No count
        // equals -1, so it sleeps at least twice, even without events. After 20 sleeps, 5 seconds,
        // it gives up and the table is made from what has arrived.
        for (int count = -1, waits = 0; waits < 20; waits++)
        {
            Thread.Sleep(250);
            lock (_events)
            {
                if (_events.Count == count)
                    return;
                count = _events.Count;
            }
        }
    }

    /// <summary>Pairs each stop of the threads with its restart, and hangs each collection and its marking on them.</summary>
    private List<Pause> Assemble()
    {
        List<Event> events;
        // Works on a copy, so that the callbacks are not held up while the events are paired.
        lock (_events)
            events = [.. _events];

        var pauses = new List<Pause>();
        // Marking events are matched to a collection by thread. The entry holds the collection
        // under way on that thread and the time of its latest mark, or of its start before the
        // first.
        var open = new Dictionary<long, (Collection Gc, double LastMark)>();
        var byIndex = new Dictionary<long, Collection>();
        // The heap statistics are matched by thread as well, to the collection that ended there
        // last.
        var lastEnded = new Dictionary<long, Collection>();
        Collection? background = null;
        Pause? pause = null;
        foreach (var e in events)
        {
            switch (e.Id)
            {
                case Id.SuspendBegin:
                    // Suspended starts out equal to Begin, so a missing end of suspension shows as
                    // zero. A pause that never saw its restart is replaced here and not listed.
                    pause = new Pause { Begin = e.Ms, Suspended = e.Ms };
                    break;
                // Listening can begin in the middle of a pause; the guards skip events whose
                // beginning was not seen.
                case Id.SuspendEnd when pause is not null:
                    pause.Suspended = e.Ms;
                    break;
                case Id.Start:
                    var gc = new Collection
                    {
                        Index = e.Value("Count"),
                        Generation = (int)e.Value("Depth"),
                        IsBackground = e.Value("Type") == 1,
                    };
                    byIndex[gc.Index] = gc;
                    open[e.Thread] = (gc, e.Ms);
                    if (gc.IsBackground)
                        background = gc;
                    // One stop can see several collections start. The first blocking one keeps the
                    // row, while a background one gives way to the next that starts.
                    if (pause is not null && (pause.Main is null || pause.Main.IsBackground))
                        pause.Main = gc;
                    break;
                case Id.Mark when open.TryGetValue(e.Thread, out var marking):
                    // A number beyond the known kinds counts as "other": 12 becomes 10.
                    int kind = (int)Math.Clamp(e.Value("Type"), 0, RootKinds.Length - 1);
                    // A start at 100.0 with marks at 100.4 and 101.0 gives 0.4 and 0.6 ms.
                    // Repeated marks of one kind add up.
                    marking.Gc.MarkMs[kind] += e.Ms - marking.LastMark;
                    marking.Gc.MarkBytes[kind] += e.Value("Bytes");
                    open[e.Thread] = (marking.Gc, e.Ms);
                    break;
                case Id.End when byIndex.TryGetValue(e.Value("Count"), out var ended):
                    // What follows the last mark is planning and moving. If another collection has
                    // since started on this thread, or this one ended on a different thread, the
                    // time stays zero.
                    if (open.Remove(e.Thread, out var last) && last.Gc == ended)
                        ended.PlanningMs = e.Ms - last.LastMark;
                    lastEnded[e.Thread] = ended;
                    if (ended == background)
                        background = null;
                    break;
                case Id.HeapStats when lastEnded.TryGetValue(e.Thread, out var stated):
                    stated.Promoted0 = e.Value("TotalPromotedSize0");
                    stated.Promoted1 = e.Value("TotalPromotedSize1");
                    stated.Gen1 = e.Value("GenerationSize1");
                    stated.Gen2 = e.Value("GenerationSize2");
                    stated.Pinned = (int)e.Value("PinnedObjectCount");
                    stated.Handles = (int)e.Value("GCHandleCount");
                    stated.ToFinalize = (int)e.Value("FinalizationPromotedCount");
                    break;
                case Id.RestartBegin when pause is not null:
                    pause.RestartBegin = e.Ms;
                    break;
                case Id.RestartEnd when pause is not null:
                    pause.Restarted = e.Ms;
                    // Zero means that the beginning of the restart was not seen; the restart then
                    // shows as taking no time.
                    if (pause.RestartBegin == 0)
                        pause.RestartBegin = e.Ms;
                    // The background collection stops the threads again, on its own, to finish marking.
                    pause.Main ??= background;
                    // Threads are stopped for other reasons too. A stop with no collection to show
                    // for it is left out.
                    if (pause.Main is not null)
                        pauses.Add(pause);
                    pause = null;
                    break;
            }
        }

        return pauses;
    }

    private sealed record Event(Id Id, long Thread, double Ms, Dictionary<string, long> Payload)
    {
        /// <summary>
        /// A field missing from the event reads as zero.
        /// </summary>
        public long Value(string name) => Payload.GetValueOrDefault(name);
    }

    /// <summary>From stopping the threads to letting them go on, with the collection that it was for.</summary>
    private sealed class Pause
    {
        public double Begin { get; set; }

        public double Suspended { get; set; }

        public double RestartBegin { get; set; }

        public double Restarted { get; set; }

        public Collection? Main { get; set; }
    }

    /// <summary>
    /// A class, so that Assemble compares by identity and figures that arrive after the pause was
    /// listed still reach its row. Several pauses can share one background collection, and then
    /// repeat its figures.
    /// </summary>
    private sealed class Collection
    {
        public long Index { get; init; }

        public int Generation { get; init; }

        public bool IsBackground { get; init; }

        /// <summary>
        /// Indexed like RootKinds, as is MarkBytes.
        /// </summary>
        public double[] MarkMs { get; init; } = new double[RootKinds.Length];

        public long[] MarkBytes { get; init; } = new long[RootKinds.Length];

        public double PlanningMs { get; set; }

        public long Promoted0 { get; set; }

        public long Promoted1 { get; set; }

        public long Gen1 { get; set; }

        public long Gen2 { get; set; }

        public int Pinned { get; set; }

        public int Handles { get; set; }

        public int ToFinalize { get; set; }
    }
}
