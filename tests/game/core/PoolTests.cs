/*
 * Checks that pooled layers are reused cleanly and that dead ones stay out. The constructor
 * registers LowLayer, after which Show hands out an active copy, Pop an inactive one, and Push
 * takes a copy back. The manager is a shared instance that can be cleared or replaced.
 */
namespace BloomDrop.Game.Tests;

public sealed class PoolTests : CoreFixture
{
    public PoolTests() => Pools.Create<LowLayer>("Low");

    [Fact]
    public void Copies_come_out_reset_in_the_order_in_which_they_went_back()
    {
        var first = Pools.Show<LowLayer>();
        var second = Pools.Show<LowLayer>();
        second.Node.LocalPosition = second.Node.LocalScale = new Vector2(5);
        second.Node.LocalRotation = 30;
        Pools.Push(second);
        // Pushing the same copy twice must store it once; otherwise the third Pop below would hand
        // it out again while it is in use.
        Pools.Push(second);
        Pools.Push(first);

        Assert.Same(second, Pools.Pop<LowLayer>());
        Assert.Same(first, Pools.Pop<LowLayer>());
        Assert.NotSame(second, Pools.Pop<LowLayer>());
        Assert.Equal(Matrix3x2.Identity, second.Node.ToWorldMatrix);
        Assert.Same(Game.UIRoot, second.Node.Parent);
        Assert.False(second.Node.IsActive);
        Assert.Equal(["init"], second.Calls);
    }

    [Fact]
    public void A_copy_that_died_with_its_parent_is_never_handed_out()
    {
        var parent = new Node();
        var copy = Pools.Show<LowLayer>(parent);
        parent.DestroyNow();
        Pools.Push(copy);

        Assert.False(Pools.Pop<LowLayer>().IsDestroyed);
    }

    [Fact]
    public void Clearing_destroys_idle_copies_and_those_in_use_that_are_still_shown()
    {
        var idle = Pools.Pop<LowLayer>();
        var inUse = Pools.Show<LowLayer>();
        var returned = Pools.Show<LowLayer>();
        // Pushes the copy back in the middle of its own disposal, which must not bring it back
        // into the pool.
        idle.WhenDisposed = () => Pools.Push(idle);
        Pools.Push(idle);
        Pools.Push(returned);

        PoolManager.Instance.Clear();

        Assert.True(idle.IsDestroyed);
        Assert.True(inUse.IsDestroyed);
        Assert.True(returned.IsDestroyed);
        Assert.Null(PoolManager.Instance.Pop<LowLayer>());
        // Returning a copy after the clearing must neither throw nor log an error, which the
        // fixture checks at the end.
        Pools.Push(inUse);
    }

    [Fact]
    public void A_disposed_manager_is_followed_by_a_fresh_one()
    {
        PoolManager.Instance.DisposeObject();

        // Has to be read before Instance, which creates a new manager.
        Assert.Null(PoolManager.Existing);
        Assert.False(PoolManager.Instance.HasKey<LowLayer>());
    }
}
