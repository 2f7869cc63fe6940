/*
 * Checks the order in which Picker lists overlapping nodes at one screen point, and which nodes it
 * passes over.
 */
namespace BloomDrop.Engine.Tests;

public sealed class PickerTests : PhysicsFixture
{
    [Fact]
    public void A_turned_camera_picks_widgets_then_bodies_then_the_rest()
    {
        var camera = new Node("camera") { LocalRotation = 180 }.Add<Camera>();
        camera.Layers = [0];
        // The expected nodes are made from last to first, so creation order cannot pass for the
        // right one.
        Box("zone", 100, 200, 50, 50).IsTrigger = true;
        Box("tile", 100, 200, 50, 50).IsPickOnly = true;
        Ball(100, 200);
        Place("button", 100, 200).Add<TouchArea>().Size = new Vector2(50, 50);
        Box("unseen", 100, 200, 50, 50).Node.Layer = 4;
        Box("off", 100, 200, 50, 50).Enabled = false;
        Box("shrunk", 100, 200, 50, 50).Node.LocalScale = Vector2.Zero;

        // The half turn brings world (100, 200) to the screen's middle minus that much; the
        // opposite point must find nothing.
        var found = Picker.FindAll(camera, Screen.Size / 2 - new Vector2(100, 200));
        Assert.Equal(["button", "ball", "tile", "zone"], found.Select(node => node.Name));
        Assert.Null(Picker.Find(camera, Screen.Size / 2 + new Vector2(100, 200)));
    }
}
