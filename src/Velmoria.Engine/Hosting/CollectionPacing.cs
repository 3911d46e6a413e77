namespace Velmoria.Engine;

/// <summary>
/// Starts the young collections of the garbage collector at the end of a frame, in small portions, instead of leaving the
/// runtime to start a big one at a moment of its own, such as the middle of a wave's arrival.
/// </summary>
/// <remarks>
/// A fight's aliens, bullets and pickups live for seconds, so most of what a frame allocates is still alive at the next young
/// collection, and that collection's pause is about the bytes that it finds alive there and copies: some 2 ms a megabyte, on
/// top of 1 ms for any collection. Left to itself the runtime lets 16 MB of young objects pile up, keeps 4-10 MB of them, and
/// pauses 10-18 ms. Collected every megabyte they pause about 2 ms, and 5-7 ms when the middle generation goes along.
/// What the middle generation passes on dies in the old one, which a background collection then sweeps, sooner than the
/// runtime would, so that memory stays where it was. The collections are part of the frame that runs them.
/// </remarks>
internal sealed class CollectionPacing
{
    /// <summary>Bytes allocated since the last collection, after which a frame that has room collects.</summary>
    private const long YoungBytes = 1 << 20;

    /// <summary>Frames in a row without room, after which a frame collects whatever it has cost.</summary>
    private const int MostPostponed = 3;

    /// <summary>Bytes of the middle generation, from which a collection takes it along.</summary>
    private const long MiddleBytes = 1 << 20;

    /// <summary>Bytes by which the old generation may outgrow what the last full collection left, before a background one begins.</summary>
    private const long OldBytes = 16 << 20;

    /// <summary>Milliseconds of a frame after which it has no room left for a collection: half a frame at 60 a second.</summary>
    private const double RoomMs = 8;

    private int _collections = -1;
    private long _allocatedThen;
    private long _middleBytes;
    private int _postponed;
    private long _fullIndex = -1;
    private long _oldLeft;
    private int _oldCollections = -1;
    private bool _isOldDue;

    /// <summary>Collects, if enough has been allocated since the last collection.</summary>
    /// <param name="frameMs">Milliseconds since the frame began.</param>
    public void EndFrame(double frameMs)
    {
        if (GC.CollectionCount(0) != _collections)
            NoteCollection();

        if (GC.GetTotalAllocatedBytes() - _allocatedThen < YoungBytes)
            return;

        // A frame that has spawned a wave has often allocated a lot: the next one, with room, collects it.
        if (frameMs > RoomMs && ++_postponed <= MostPostponed)
            return;

        // Not blocking: should the runtime find that the old generation is due as well, it collects that in the background.
        GC.Collect(_middleBytes >= MiddleBytes ? 1 : 0, GCCollectionMode.Forced, blocking: false);
        if (_isOldDue)
            GC.Collect(2, GCCollectionMode.Forced, blocking: false);

        NoteCollection();
    }

    private void NoteCollection()
    {
        _postponed = 0;
        _collections = GC.CollectionCount(0);
        _allocatedThen = GC.GetTotalAllocatedBytes();
        var last = GC.GetGCMemoryInfo(GCKind.Any);
        _middleBytes = last.GenerationInfo[1].SizeAfterBytes;

        // What the fight promotes dies in the old generation, which the runtime would leave to grow by a third before sweeping
        // it. Never while a full collection is under way: that one has not been seen to end yet.
        if (GC.CollectionCount(2) != _oldCollections)
        {
            var (background, blocking) = (GC.GetGCMemoryInfo(GCKind.Background), GC.GetGCMemoryInfo(GCKind.FullBlocking));
            var full = background.Index > blocking.Index ? background : blocking;
            if (full.Index != _fullIndex)
            {
                _fullIndex = full.Index;
                _oldLeft = Live(full);
                _oldCollections = GC.CollectionCount(2);
            }
        }

        _isOldDue = GC.CollectionCount(2) == _oldCollections && Live(last) - _oldLeft > OldBytes;
    }

    private static long Live(GCMemoryInfo info) =>
        info.GenerationInfo[2].SizeAfterBytes - info.GenerationInfo[2].FragmentationAfterBytes;
}
