namespace BloomDrop.Engine.Tests;

/// <summary>
/// Through the GL, the tiles of an upright tiled picture, such as the field's dead line, go in one call and look as
/// they did drawn one by one, the last ones cut at the box's edge. Flipped or turned, they are drawn one by one still.
/// </summary>
public sealed class TiledRunTests : WorldTest
{
    private const int Side = 200;
    private const string Name = "InGame/dash.png";

    // 6.5 tiles across and 2.5 down: 21 tiles, of which the last column and row are cut.
    private static readonly Vector2 Box = new(130, 25);
    private const int Tiles = 21;

    [Theory]
    [InlineData(false, 0f, true)]
    [InlineData(true, 0f, false)]
    [InlineData(false, 30f, false)]
    public void Tiles_of_an_upright_picture_go_to_the_gl_in_one_call_and_look_as_they_did_one_by_one(
        bool isFlipped, float turn, bool isOneCall)
    {
        using var bundle = Bundle.FromBytes(Write());
        var node = new Node("line") { LocalPosition = new(-3.3f, 7.6f), Rotation = turn, Alpha = 0.6f };
        var texture = node.Add<Texture>();
        (texture.Picture, texture.Tiled, texture.Size, texture.FlipX) =
            (bundle.Load<Picture>(Name), true, Box, isFlipped);

        var list = new DrawList();
        var (oneByOne, calls) = RunDrawing.Draw(list, Camera, Side, isOnGpu: false);
        var (inRun, callsInRun) = RunDrawing.Draw(list, Camera, Side, isOnGpu: true);

        Assert.True(isOneCall ? callsInRun <= calls - Tiles + 1 : callsInRun == calls, $"{callsInRun} against {calls}");
        var (inked, red, blue) = RunDrawing.AssertAlike(oneByOne, inRun, strong: 100);

        // Each tile is red on its left half and blue on its right; the cut column shows only its red half.
        Assert.InRange(inked, 130 * 25 - 200, 130 * 25 + 200);
        Assert.InRange(red, 70 * 25 - 150, 70 * 25 + 150);
        Assert.InRange(blue, 60 * 25 - 150, 60 * 25 + 150);
    }

    /// <summary>A picture 20 by 10, drawn at twice that density, red on its left half and blue on its right.</summary>
    private static byte[] Write()
    {
        var writer = new BundleWriter();
        writer.AddPicture(Name, RunDrawing.RedAndBlue(40, 20), new PictureInfo(20, 10));
        return writer.ToBytes();
    }
}
