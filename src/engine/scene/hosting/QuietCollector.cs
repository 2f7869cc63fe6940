namespace BloomDrop.Engine;

/// <summary>
/// Gathers the young garbage at the end of a frame in which nobody touched the game, once most of the room that the
/// runtime gives new objects is used. Left to itself, the collector stops the game when the room runs out, which is
/// most often while a screen is being made, since that is when most is allocated: a collection there costs a few
/// milliseconds for each megabyte that lives on, and the screen opens a frame late.
/// </summary>
internal static class QuietCollector
{
    /// <summary>Of the room for new objects, how much may be used before a quiet frame collects.</summary>
    private const double Share = 0.7;

    private static int _collections = -1;
    private static long _allocatedAtCollection;

    /// <summary>What the young generation held when the runtime last collected it by itself: its room.</summary>
    private static long _room;

    /// <summary>The number of the last collection that this made, which was early and says nothing of the room.</summary>
    private static long _ownCollection = -1;

    /// <summary>How many collections this has made, for tests.</summary>
    internal static int Made { get; private set; }

    public static void AfterFrame()
    {
        var collections = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes();
        if (collections != _collections)
        {
            (_collections, _allocatedAtCollection) = (collections, allocated);
            var young = GC.GetGCMemoryInfo(GCKind.Ephemeral);
            if (young.Index != _ownCollection)
                _room = young.GenerationInfo[0].SizeBeforeBytes;
            return;
        }

        if (_room == 0 || allocated - _allocatedAtCollection < Share * _room || !Input.IsQuiet)
            return;

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (_collections, _allocatedAtCollection) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        _ownCollection = GC.GetGCMemoryInfo(GCKind.Ephemeral).Index;
        Made++;
    }
}
