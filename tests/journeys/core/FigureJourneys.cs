/*
 * Checks the drawn figures: item cut scenes, standing characters and the pooled holders that
 * SpineManager hands out. The tests load a figure through its manager, then look at the node tree,
 * the callbacks in Calls or the pixels of the captured screen. Managers are shared by the whole
 * game, so a test that disposes of the bundle or returns a holder to the pool changes what later
 * loads in that test get.
 */
namespace BloomDrop.Journeys;

public sealed class FigureJourneys : CoreJourney
{
    [Fact]
    public void Every_cut_scene_says_its_line_and_calls_back_once_at_its_end()
    {
        (kITEM Item, int Line)[] scenes =
        [
            (kITEM.InGameEvolution, 11506),
            (kITEM.InGameBigBall, 11507),
            (kITEM.InGameBomb, 11508),
            (kITEM.InGameWilliamRob, 11504),
            (kITEM.InGameEraser, 11505),
        ];
        foreach (var (item, line) in scenes)
        {
            // Calls is shared by the whole loop, so it is emptied to let each scene prove its own
            // single callback.
            Calls.Clear();
            Game.Do(() => Live2DManager.Instance.LoadItemCutScene(item, Note("end"))).Wait(0.8f);
            Game.Look().Picture($"CutScene{item}");
            Assert.True(Game.Shows(line));
            // The line is on screen by now, but the callback must wait until the scene has closed.
            Assert.Empty(Calls);

            Game.Until(() => !Game.IsOpen<Live2DItemCutScene>());
            Assert.Equal(["end"], Calls);
        }
    }

    [Fact]
    public void A_missing_cut_scene_calls_back_at_once()
    {
        Live2DManager.Instance.LoadItemCutScene(kITEM.Acme, Note("no such scene"));
        // With the bundle gone, even the bomb's scene, which plays in the test above, cannot load.
        // No frame runs between these calls and the check, so both callbacks must run within the
        // call itself.
        BundleManager.Instance.DisposeObject();
        Live2DManager.Instance.LoadItemCutScene(kITEM.InGameBomb, Note("no bundle"));

        Assert.Equal(["no such scene", "no bundle"], Calls);
    }

    [Fact]
    public void A_figure_shaded_white_is_a_silhouette()
    {
        // The capture below is of the whole screen, so the stage needs an order that puts the
        // figure over the title.
        var stage = new Node("Stage", GameManager.Instance.UIRoot) { Order = 1000 };
        var figure = Live2DManager.Instance.LoadStanding((int)kCHARACTER.Sol, stage)!.Node.GetInChildren<Figure>()!;
        // Guards the last check: had the middle been white from the start, the shade would prove
        // nothing.
        Assert.NotEqual([255, 255, 255, 255], MiddlePixel());

        figure.Shade = Color.White;

        Assert.Equal([255, 255, 255, 255], MiddlePixel());

        static byte[] MiddlePixel()
        {
            var screen = Picture.Decode("screen", Renderer.Capture())!;
            // Four bytes make a pixel and rows follow each other, so the index is the full rows
            // above the middle plus half a row. A screen 4 wide and 6 high gives 3 * 4 + 2 = 14.
            return screen.ReadPixels().Chunk(4).ElementAt(screen.Height / 2 * screen.Width + screen.Width / 2);
        }
    }

    [Fact]
    public void A_pooled_holder_comes_back_clean_in_its_old_order_and_shows_nothing_for_a_code_without_a_figure()
    {
        const int Vadivoru = 6;
        const int SortOrder = 140;
        var root = GameManager.Instance.UIRoot!;
        var holder = SpineManager.Instance.PopBySpineCode(Vadivoru, root, SortOrder);
        var figure = holder.Node.GetInChildren<Figure>()!;
        // Alpha, shade, face and mask are all moved off their defaults before the holder goes
        // back, so a value that the pool fails to reset shows up in the comparison below.
        holder.UpdateAlpha(0.5f);
        holder.UpdateBlockColor(Color.White);
        holder.PlayFaceAnimation(2);
        holder.SetMask(MaskInteraction.VisibleInsideMask);
        holder.DisposeObject();

        // No sort order leaves the one that the holder had.
        Assert.Same(holder, SpineManager.Instance.PopBySpineCode(Vadivoru, root));
        Assert.Equal(
            (1f, Color.Black, 0, MaskInteraction.None, SortOrder),
            (figure.Alpha, figure.Shade, figure.Face, figure.MaskInteraction, holder.Node.Order));
        Assert.True(figure.Clips.IsPlayingClip("E_0"));

        // A code without a figure must also remove the figure that the holder already shows.
        holder.UpdateObject(987654);
        Assert.Empty(holder.Node.Children);
    }

    [Fact]
    public void A_standing_character_shows_one_face_at_a_time()
    {
        var character = Live2DManager.Instance.LoadStanding((int)kCHARACTER.Leo, GameManager.Instance.UIRoot!)!;

        character.UpdateFace(2);

        // Only active nodes are walked, so a face that is merely hidden does not count. Single
        // fails both on a second visible face and on none.
        var faces = character.Node.Walk(includeInactive: false).FindAll(node => node.Name.StartsWith("face_"));
        Assert.Equal("face_2", Assert.Single(faces).Name);
    }
}
