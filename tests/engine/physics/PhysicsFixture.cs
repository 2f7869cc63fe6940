/*
 * Sets up the host and physics world shared by the physics tests, and reports errors gathered by
 * the host when a test ends. Box, Floor and Ball go through Place, which puts nodes under the
 * world's node, so their coordinates are relative to it.
 */
namespace BloomDrop.Engine.Tests;

/// <summary>A running world of 40 pixels to the unit, and short ways to furnish it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected PhysicsFixture()
    {
        World = new Node("world").Add<PhysicsWorld>();
        World.PixelsPerUnit = 40;
    }

    /// <summary>
    /// The initializer runs before the constructor's body, so the host is already started when the
    /// world node is created.
    /// </summary>
    protected HeadlessHost Host { get; } = new HeadlessHost().Start();
    protected PhysicsWorld World { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        // The first error serves as the failure message, so the cause shows in the test result.
        Assert.True(Host.Errors.Count == 0, Host.Errors.FirstOrDefault());
    }

    protected Node Place(string name, float x, float y) => new(name, World.Node) { LocalPosition = new(x, y) };

    protected BoxCollider Box(string name, float x, float y, float width, float height)
    {
        var box = Place(name, x, y).Add<BoxCollider>();
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>Its top is at 0.</summary>
    protected BoxCollider Floor() => Box("floor", 0, -20, 2000, 40);

    protected Body Ball(float x, float y, float radius = 20, string name = "ball")
    {
        var node = Place(name, x, y);
        // The collider is added before the body, so the shape is already there when the body
        // arrives.
        node.Add<CircleCollider>().Radius = radius;
        return node.Add<Body>();
    }
}
