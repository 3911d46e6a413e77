namespace Velmoria.Engine;

/// <summary>
/// Starts the young collections of the garbage collector at the end of a frame, in small portions, instead of leaving the
/// runtime to start a big one at a moment of its own, such as the middle of a wave's arrival.
/// </summary>
/// <remarks>
/// A fight's aliens, bullets and pickups live for seconds, so most of what a frame allocates is still alive at the next young
/// collection, and that collection's pause is about the bytes that it finds alive there: roughly 2 ms a megabyte, on top of
/// 2 ms for any collection. Left to itself the runtime lets a young generation of 16 MB fill, and then pauses 10-18 ms.
/// Collected every megabyte it pauses 3-4 ms, and the middle generation, taken along once it holds a few megabytes, 5-8 ms.
/// The collections are part of the frame that runs them; they cost about a tenth of a millisecond a frame on average.
/// </remarks>
internal sealed class CollectionPacing
{
    /// <summary>Bytes allocated since the last collection, after which a frame that has room collects.</summary>
    private const long YoungBytes = 1 << 20;

    /// <summary>Frames in a row without room, after which a frame collects whatever it has cost.</summary>
    private const int MostPostponed = 3;

    /// <summary>Bytes of the middle generation, from which a collection takes it along.</summary>
    private const long MiddleBytes = 1 << 20;

    /// <summary>Milliseconds of a frame after which it has no room left for a collection: half a frame at 60 a second.</summary>
    private const double RoomMs = 8;

    private int _collections = -1;
    private long _allocatedThen;
    private long _middleBytes;
    private int _postponed;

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
        NoteCollection();
    }

    private void NoteCollection()
    {
        _postponed = 0;
        _collections = GC.CollectionCount(0);
        _allocatedThen = GC.GetTotalAllocatedBytes();
        _middleBytes = GC.GetGCMemoryInfo(GCKind.Any).GenerationInfo[1].SizeAfterBytes;
    }
}
