/*
 * Checks the stack of open layers: opening, closing, ranking, the back key, clearing, and fitting
 * to the screen and camera. Tests open the small templates of the fixture and compare the calls
 * that the layers noted with those of the opener's callbacks.
 */
namespace BloomDrop.Game.Tests;

public sealed class LayerStackTests : CoreFixture
{
    [Fact]
    public void A_second_opening_changes_nothing_and_does_not_call_the_opener_back()
    {
        var calls = new List<string>();
        var layer = Layers.Open<LowLayer>("Low", _ => calls.Add("opened"), () => calls.Add("closed"))!;

        // Open refuses a layer that is already open by returning null and drops both new
        // callbacks, whereas AddLayer does run its callback, with null.
        Assert.Null(Layers.Open<LowLayer>("Low", _ => calls.Add("opened again"), () => calls.Add("closed again")));
        Game.AddLayer<LowLayer>("Low", again => calls.Add(again is null ? "got null" : "got a layer"), null);
        layer.WhenDisposed = () => calls.Add("disposed");
        Layers.Notify<LowLayer>(kTAG.Figure);
        Layers.Close<LowLayer>();
        Layers.Close<LowLayer>();
        Host.Step();

        // The opener hears of the closing before the layer is disposed, and the second Close adds
        // nothing.
        Assert.Equal(["opened", "got null", "closed", "disposed"], calls);
        Assert.Equal(["init", "Figure", "dispose"], layer.Calls);
        Assert.True(layer.IsDestroyed);
    }

    [Theory]
    [InlineData("Missing")]
    [InlineData("High")]
    public void A_template_that_is_missing_or_of_another_layer_opens_nothing(string path)
    {
        Assert.Null(Layers.Open<LowLayer>(path));
        Assert.Empty(Game.OpenLayers);
        // A copy made from the wrong template must not stay behind under the root.
        Assert.Empty(Game.UIRoot!.Children);
    }

    /// <summary>
    /// In the last case a sorting order of 1 lifts depth 5 above depth 20, so sorting order is
    /// compared before depth.
    /// </summary>
    [Theory]
    [InlineData("Low", "High", typeof(HighLayer))]
    [InlineData("Low", "HighAtTen", typeof(LowLayer))]
    [InlineData("LowSorted", "High", typeof(LowLayer))]
    public void The_deepest_layer_is_on_top_and_the_first_of_equals(string low, string high, Type top)
    {
        Layers.Open<LowLayer>(low);
        Layers.Open<HighLayer>(high);

        Assert.IsType(top, Game.GetTopLayer(false));
    }

    [Fact]
    public void A_hidden_layer_stays_on_top_but_the_back_key_passes_it_by()
    {
        var tops = new List<QMLayer?>();
        GameManager.OnChangeTopLayer += tops.Add;
        var high = Layers.Open<HighLayer>("High")!;
        var low = Layers.Open<LowLayer>("Low")!;

        high.Hide();
        PressBack();
        Assert.True(Game.IsTop<HighLayer>(false));
        Layers.Close<HighLayer>();
        Layers.Close<LowLayer>();

        Assert.Contains("back", low.Calls);
        Assert.DoesNotContain("back", high.Calls);
        // Opening Low beneath High and hiding High raise no event, because neither changes the
        // top. Closing the last layer reports null.
        Assert.Equal([high, low, null], tops);
    }

    [Fact]
    public void Clearing_survives_layers_that_open_and_close_others_and_runs_no_opener_callback()
    {
        var isCalledBack = false;
        var low = Layers.Open<LowLayer>("Low", onClosed: () => isCalledBack = true)!;
        var high = Layers.Open<HighLayer>("High")!;
        // The two hooks change the stack while Clear is walking it: one closes a layer that is
        // also being cleared, the other tries to open one again. High must still be disposed just
        // once.
        low.WhenDisposed = () => Layers.Close<HighLayer>();
        high.WhenDisposed = () => Layers.Open<LowLayer>("Low");

        Game.Clear(() => Assert.Empty(Game.OpenLayers));

        Assert.False(isCalledBack);
        Assert.Equal(["init", "dispose"], high.Calls);
        Assert.NotNull(Layers.Open<LowLayer>("Low"));
    }

    /// <summary>
    /// The unstretched canvas is 1280 high, and extra is half of what is added to it. A screen of
    /// 720 by 1440 gives 1440 / 1280 = 1.125 and an extra of 80. At 1800 the ratio would be
    /// 1.40625, but it stops at 1560 / 1280 = 1.21875, so extra is 140.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1, 1, 0)]
    [InlineData(1536, 2048, 4 / 3f, 1, 0)]
    [InlineData(720, 1440, 1, 1.125f, 80)]
    [InlineData(720, 1800, 1, 1.21875f, 140)]
    public void The_canvas_stretches_up_to_its_limit(int width, int height, float x, float y, float extra)
    {
        UseScreen(width, height);
        // Created inactive so that its type is set before it is first shown.
        var fixer = new Node(isActive: false).Add<FixedPosition>();
        fixer.m_Type = FixedPosition.kTYPE.HalfBottom;
        fixer.Show();

        Assert.Equal(x, Game.Ratio.X, 0.0001f);
        Assert.Equal(y, Game.Ratio.Y, 0.0001f);
        Assert.Equal(-extra / 2, fixer.Node.Y);
        // The point lies far above the screen and is held to the top edge of the canvas.
        Assert.Equal(640 + extra, UtilManager.Instance.ConvertToUIPosition(new Vector2(0, height * 2)).Y);
    }

    [Fact]
    public void A_new_layer_fills_the_view_of_the_camera_that_the_stack_was_given()
    {
        var camera = new Node { LocalPosition = new Vector2(30, -40) }.Add<Camera>();
        camera.Size = 2;
        Game.Initialization(kTAG.UIRoot, Screen.DesignSize.X, Screen.DesignSize.Y, Screen.MaxHeight, camera);

        var layer = Layers.Open<LowLayer>("Low")!.Node;

        Assert.Equal((new Vector2(30, -40), new Vector2(2)), (layer.LocalPosition, layer.LocalScale));
    }

    [Fact]
    public void The_tick_catches_up_with_the_time_spent_away()
    {
        Host.StepSeconds(2);
        Runtime.SetFocus(false);
        Host.StepSeconds(30);
        Runtime.SetFocus(true);

        Assert.Equal(32, Game.Tick, 0.01f);
        // Play time leaves out the 30 seconds without focus, which the tick includes.
        Assert.Equal(2, Game.GetPlayTime(), 0.01f);
    }
}
