/*
 * Traces a tiny picture into a polygon and probes points on both sides of its edge.
 */
namespace BloomDrop.Engine.Tests;

public sealed class OutlineTracerTests : PhysicsFixture
{
    [Fact]
    public void The_outline_hugs_the_opaque_pixels_at_the_shown_size()
    {
        var alpha = ("####" + "####" + ".#.." + "....").Select(pixel => (byte)(pixel == '#' ? 255 : 40)).ToArray();
        var outline = Place("sign", 0, 0).Add<PolygonCollider>();
        // Four pixels shown 400 across make 100 each, centred on the node. The lone opaque pixel
        // of the third row covers X -100 to 0 and Y -100 to 0; alpha 40 counts as clear.
        outline.Points = OutlineTracer.Trace(alpha, width: 4, new Vector2(400, 400));
        Assert.True(outline.Contains(new Vector2(180, 180)));
        Assert.True(outline.Contains(new Vector2(-50, -80)));
        Assert.False(outline.Contains(new Vector2(50, -80)));
        Assert.False(outline.Contains(new Vector2(-50, -120)));
        Assert.Empty(OutlineTracer.Trace(new byte[16], width: 4, Vector2.One));
    }
}
