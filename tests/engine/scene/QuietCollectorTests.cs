/*
 * Fills most of the youngest generation while the pointer is held, and checks that the collection
 * waits for a frame without touches. The amount to fill comes from the runtime's own last
 * collection, so one has to happen first.
 */
namespace BloomDrop.Engine.Tests;

public sealed class QuietCollectorTests : WorldTest
{
    private static readonly List<byte[]> Kept = [];

    [Fact]
    public void Young_garbage_is_gathered_in_the_first_frame_that_nobody_touches_once_most_of_its_room_is_used()
    {
        // Let the runtime collect once by itself, so that the room is known.
        for (var collections = GC.CollectionCount(0); GC.CollectionCount(0) == collections;)
            Garbage(1 << 20);
        Host.Step();
        var room = GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[0].SizeBeforeBytes;
        var made = QuietCollector.Made;
        var middle = Screen.Size / 2;

        Input.Send(InputEvent.Down(middle));
        Host.Step();
        // Three quarters leaves some room unused, so the runtime has no need yet to collect by
        // itself: with a room of 64 MiB this makes 48.
        Garbage(room * 3 / 4);
        // Counted after the garbage is made, so that a collection during its making cannot pass
        // for the one in the quiet frame.
        var collectionsBefore = GC.CollectionCount(0);
        Host.Step(2);
        var madeWhileHeld = QuietCollector.Made - made;
        Input.Send(InputEvent.Up(middle));
        Host.Step();
        var madeOnRelease = QuietCollector.Made - made;
        Host.Step();

        Assert.Equal((0, 0), (madeWhileHeld, madeOnRelease));
        Assert.True(GC.CollectionCount(0) > collectionsBefore, "nothing was collected in the quiet frame");
    }

    private static void Garbage(long bytes)
    {
        // Small arrays, which are born young; each lives only until the next is made.
        for (long made = 0; made < bytes; made += 16 << 10)
        {
            Kept.Add(new byte[16 << 10]);
            Kept.Clear();
        }
    }
}
